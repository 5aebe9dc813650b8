namespace Korvun.Client.Battle;

/// <summary>Goes to the campaign map, which is a step of the scripted guide.</summary>
public sealed class BtnPve() : SceneButton(SceneNames.Campaign)
{
    public override void OnClick()
    {
        base.OnClick();
        Date.playProgress++;
    }
}
