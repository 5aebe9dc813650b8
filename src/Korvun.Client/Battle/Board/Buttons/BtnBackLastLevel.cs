namespace Korvun.Client.Battle;

/// <summary>Goes back to the remembered scene, if there is one.</summary>
public sealed class BtnBackLastLevel : Component, IClickHandler
{
    public void OnClick() => Assign.Instance().LoadLastLevel();
}
