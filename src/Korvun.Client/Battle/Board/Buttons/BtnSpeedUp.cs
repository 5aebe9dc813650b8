namespace Korvun.Client.Battle;

/// <summary>Quotes the price of ending a wait. The protocol has no such purchase, so confirming only closes the box.</summary>
public sealed class BtnSpeedUp(string title, string message) : Component, IClickHandler
{
    private const int Gems = 7;

    public void OnClick()
    {
        if (Templates.Find("UI/MessageBox")?.Make(Scenes.Find("Panel_mask")).Get<Msgbx>() is not { } box)
        {
            return;
        }

        box.Msg.Text = message;
        box.Title?.Text = title;
        box.BtnCmLabel?.SetValue(Gems);
        box.BtnCmSprite?.SpriteName = "Rmb";
        box.BtnCmSprite?.Node.Parent.SetActive(true);
    }
}
