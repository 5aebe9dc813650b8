namespace Korvun.Client.Battle;

/// <summary>Shows the list of whom to speed up: the girls' list, in a scene that has one.</summary>
public sealed class ChooseSpeedUp : Component, IClickHandler
{
    public Node? Dlg_List { get; set; }

    public void OnClick() => Dlg_List.SetActive(true);

    protected override void OnStart() => Dlg_List = Scenes.Find("Panel_MEIZI")?.Child("Grid_Meizi") ?? Dlg_List;
}
