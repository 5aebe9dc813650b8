/*
 * Polls for lines of the world chat and sends the player's own. OnUpdate asks for new lines each
 * time more than five seconds have gathered, and OnSubmit sends a line and restarts that count.
 * OnSendChat takes the outcome and adds the lines to the view and to History, which belongs to
 * CommunicationMsg and outlives this component, so OnCreate can list them again.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The world chat: it polls for lines while it is open, and sends the player's.</summary>
public sealed class UIChatInput : Component
{
    private const float mUpdateChatTime = 5;

    private float curUpdateChatTime;
    /// <summary>
    /// Set by OnSubmit, so that the Enter press that sent a line does not put the focus straight
    /// back into the field.
    /// </summary>
    private bool mIgnoreNextEnter;

    // The player's own line, which is shown once the server has answered.
    private string curChatText = "";

    public static UIChatInput? Instance { get; private set; }

    public required TextList TextList { get; init; }
    public required TextField mInput { get; init; }

    // Six hexadecimal digits each, or "" for the label's own colour.
    public string NameColor { get; init; } = "";
    public string ChatColor { get; init; } = "";

    private static List<string> History => CommunicationMsg.Instance().BroadcastUserList;

    public static void UpdateChatList() => CommunicationMsg.Instance().SubmitGetBroadcastUser();

    public void OnSubmit()
    {
        (curChatText, mIgnoreNextEnter) = ("", true);
        // Stripping comes before the length check, so a line that holds nothing but markup counts
        // as empty.
        var text = Markup.Strip(mInput.Text);
        if (text.Length == 0)
        {
            // Nothing is sent, and the caret shows where the line goes.
            Input.Focus = mInput;
            return;
        }

        (curChatText, curUpdateChatTime) = ($"我: {text}", 0);
        (mInput.Text, Input.Focus) = ("", null);
        CommunicationMsg.Instance().SubmitSendBroadcastUser(text);
    }

    /// <summary>
    /// A failure is written to the view alone and not to History, so it is gone when the chat is
    /// next opened. Either way the waiting line is cleared at the end, or the next answer would
    /// show it again.
    /// </summary>
    public void OnSendChat(bool faild, List<string> chatList)
    {
        if (faild)
        {
            TextList.Add("信息发送失败...");
        }
        else
        {
            chatList.ForEach(line => Append(line, PaserChatText(line)));
            // Empty when no line of the player's is waiting, as after a plain poll. His line comes
            // after those that arrived with the same answer.
            if (curChatText.Length > 0)
                Append(curChatText, curChatText);
        }

        curChatText = "";
    }

    protected override void OnCreate()
    {
        Instance = this;
        TextList.Clear();
        History.ForEach(TextList.Add);
    }

    protected override void OnUpdate()
    {
        if (Input.EnterPressed)
        {
            if (!mIgnoreNextEnter)
                Input.Focus = mInput;
            mIgnoreNextEnter = false;
        }

        curUpdateChatTime += Clock.Delta;
        if (curUpdateChatTime <= mUpdateChatTime)
            return;

        curUpdateChatTime = 0;
        UpdateChatList();
    }

    protected override void OnDestroy() => Instance = null;

    /// <summary>
    /// With the colour "FFC000", a name becomes [FFC000]name[-].
    /// </summary>
    private static string Tinted(string text, string colour) => colour.Length > 0 ? $"[{colour}]{text}[-]" : text;

    /// <summary>
    /// The two texts differ for received lines: History keeps the line as it came, while the view
    /// gets the tinted one.
    /// </summary>
    private void Append(string stored, string shown)
    {
        History.Add(stored);
        TextList.Add(shown);
    }

    private string PaserChatText(string line) =>
        ChatLine.Split(line) is var (sender, text) ? Tinted(sender, NameColor) + Tinted(text, ChatColor) : "";
}
