/*
 * Sends a nickname for the girl on a card, and swaps the form for the nickname once she has one.
 * Submit, reached from both the field and the button, locks the form and records its widget in a
 * static field. Reset unlocks that widget again, and Rename makes it show the name.
 */
namespace Korvun.Client.Screens.Heroes;

/// <summary>Lets the player give a girl a nickname, once; after that it shows the nickname.</summary>
public sealed class UIRename(UICharacter card, Node form, TextField input, Node button, Label nickname) : Component
{
    private const int LongestName = 6;

    // The widget whose request is awaited.
    private static UIRename? sCurUIRename;

    public static UIRename Build(UICharacter girl)
    {
        var (input, button) = (Kit.Field("昵称", 170), Kit.Button("取名").Sized(100, 46));
        var (form, nickname) = (Kit.Row(input, button).Spaced(4), Kit.Text().Verbatim());
        var widget = new UIRename(girl, form, input, button.Node, nickname);
        input.MaxLength = LongestName;
        input.Submitted += widget.Submit;
        button.OnTap(widget.Submit);
        return Kit.Row(form, nickname).Spaced(0).Add(widget);
    }

    /// <summary>The name was refused: the player may try another.</summary>
    public static void Reset() => sCurUIRename?.SetWaiting(false);

    public static void Rename() => sCurUIRename?.ShowNickname();

    protected override void OnStart() => ShowNickname();

    private void Submit()
    {
        // The button is inactive while a reply is awaited, so testing it also stops the text field
        // from sending a second request.
        if (card.InstChar is not { } girl || input.Text == "" || !button.Active)
            return;

        sCurUIRename = this;
        SetWaiting(true);
        CharacterMsg.Instance().SubmitRenameServant(girl.name, input.Text);
    }

    private void SetWaiting(bool waits)
    {
        input.Enabled = !waits;
        button.SetActive(!waits);
    }

    private void ShowNickname()
    {
        // The name is read from the character and not from the input, so byName must be set before
        // Rename is called.
        if (card.InstChar is not { byName: not "" } girl)
            return;

        form.SetActive(false);
        nickname.Text = $"昵称：{girl.byName}";
    }
}
