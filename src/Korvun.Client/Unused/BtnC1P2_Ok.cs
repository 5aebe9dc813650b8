namespace Korvun.Client.Shell;

/// <summary>The early naming button: it closes its panel once the sibling "Input" holds a name.</summary>
public sealed class BtnC1P2_Ok : Component, IClickHandler
{
    public const string Template = "Date/CharacterDate";

    public Node? characterDate { get; private set; }

    public void OnClick()
    {
        if (Node.Parent?.Child("Input")?.GetInChildren<Label>()?.Text is null or "" or "_")
            UIShowMsgError.ShowErrorInfo("Please Enter Character Name");
        else
            Node.Parent.Active = false;
    }

    protected override void OnStart()
    {
        characterDate = Templates.Find(Template)?.Make().Named("CharacterDate");
        if (characterDate is not null)
            Scenes.Keep(characterDate);
    }
}
