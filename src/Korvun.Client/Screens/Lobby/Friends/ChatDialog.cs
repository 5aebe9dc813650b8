/*
 * Lays out the world chat and wires it to one UIChatInput. The Enter key in the field and the send
 * button both run its OnSubmit, and its lines go to a TextList over the scrolling paragraph. The
 * component sits on the sheet itself, so its polling goes with the sheet.
 */
using static Korvun.Client.Screens.Lobby.LobbyPanels;

namespace Korvun.Client.Screens.Lobby;

/// <summary>The sheet of the world chat.</summary>
internal static class ChatDialog
{
    public static Dialog Build()
    {
        // The text is 16 narrower than the log that scrolls it.
        var lines = Kit.Paragraph("", SheetWidth - 44, 24).Styled(style => style with { LineHeight = 1.5f });
        var log = Kit.Scroll(lines).Sized(SheetWidth - 28, 420);
        var field = Kit.Field("对天下主公说…", SheetWidth - 128).Named("ChatLine");
        var chat = new UIChatInput
        {
            TextList = log.Node.Add(new TextList(lines, log.View) { Placeholder = "还没有人发言，打个招呼吧。" }),
            mInput = field,
            NameColor = Palette.Amber.ToHex(),
            ChatColor = Palette.Good.ToHex(),
        };
        field.MaxLength = ChatLine.MaxTextLength;
        field.Submitted += chat.OnSubmit;
        return Sheet(
                "世界聊天",
                "frieze-teahouse",
                Kit.Note("同一服务器的主公都能听见，按回车键即可发言"),
                Kit.DarkWell(log),
                Kit.Row(field, Kit.Button("发送", chat.OnSubmit).Small())
            )
            .With(chat);
    }
}
