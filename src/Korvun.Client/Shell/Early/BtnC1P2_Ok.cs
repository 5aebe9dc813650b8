namespace Korvun.Client.Shell;

/// <summary>The early naming button: it closes its panel once the sibling "Input" holds a name.</summary>
public sealed class BtnC1P2_Ok : Component, IClickHandler
{
    public void OnClick()
    {
        if (Node.Parent?.Child("Input")?.GetInChildren<Label>()?.Text is null or "" or "_")
            UIShowMsgError.ShowErrorInfo("Please Enter Character Name");
        else
            Node.Parent.Active = false;
    }
}
