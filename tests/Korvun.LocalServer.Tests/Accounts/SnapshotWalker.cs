/*
 * Reads a login packet from start to end by layouts written out here, to prove that it holds
 * exactly the fields it should. AssertWhole rewinds the packet, Walk picks the steps for its ID,
 * and afterwards nothing may be left over or read past the end. A layout is built from Actions
 * that read only when Run calls them, one after the other, and all of them share the packet's read
 * position. So a missing or extra field shifts everything behind it.
 */
namespace Korvun.LocalServer.Tests.Accounts;

/// <summary>Walks the login's packets by the protocol's layouts alone, without the model's parsers.</summary>
internal sealed class SnapshotWalker(TqNwkPacket packet)
{
    private const uint Girl = 2;

    public static void AssertWhole(TqNwkPacket packet)
    {
        packet.RewindToBody();
        new SnapshotWalker(packet).Walk();
        // The ID stands on both sides so that a failure names the packet.
        Assert.Equal((packet.GetPacketID(), false, 0), (packet.GetPacketID(), packet.HasOverrun, packet.Remaining));
    }

    private void Walk()
    {
        // Building the steps reads nothing from the body, and an ID without a layout throws rather
        // than passing unchecked.
        Action[] steps = packet.GetPacketID() switch
        {
            1006 or 1007 => [List(Template)],
            1008 => [Fields("2"), List(Template)],
            1009 => [List(Skill)],
            1010 => Inventory(),
            1013 => [Fields("ss1448884411412"), Fields("144s1111")],
            1015 => [List(Fields("ss")), List(Fields("s4"))],
            1058 => [List(Fields("4s1ss4ss141"))],
            1068 => [Pairs],
            1073 => [Fields("2s"), Pairs, Lord, Fields("4"), Optional(Raids), Corps, Pairs, Pairs],
            1074 => [Fields("s"), Pairs, List(Character), List(Character), List(Fields("s4"))],
            1075 or 1079 => [List(Item)],
            1078 => [Lord, Corps, Fields("4")],
            1084 => [Corps],
            4029 =>
            [
                Fields("41s8"),
                List(Fields("s")),
                List(Fields("s1s")),
                Times(10, Fields("44111"), Optional(Fields("sss4s4s4s"))),
            ],
            var id => throw new ArgumentException($"{id} is no part of a login"),
        };
        Run(steps);
    }

    private Action[] Inventory() =>
        [
            List(Fields("4")),
            Fields("4444444" + "4114411"),
            Times(2, List(Skill)),
            Times(2, List(Item)),
            List(Fields("sss4s222224")),
            List(Skill),
            List(Fields("sss4s44")),
            Times(3, List(Item)),
            List(Fields("ssss4s4")),
            List(Fields("ssss2s1"), List(Fields("s2"))),
            Fields("44444"),
            Times(4, List(Template)),
        ];

    private void Item()
    {
        Run(Fields("sss"));
        var kind = packet.ReadUInt32();
        // Kinds 4 and 5 end here, while the others have 14 more bytes in five numbers and a text.
        Run(Fields("4"), List(Fields("442")), Fields(kind is 4 or 5 ? "" : "41s441"));
    }

    private void Skill()
    {
        Run(Fields("sss41s44" + "4144"));
        // A count of zero ends the skill. Otherwise one shared block comes first, then one record
        // for each effect.
        if (packet.ReadUInt8() is > 0 and var effects)
            Run(Fields("14422s111112"), Times(effects, Fields("444221414s4441212ss4")));
    }

    private void Template()
    {
        Run(Fields("sss"));
        // The kind is read by hand because it decides below whether a number and a named item
        // follow, which a Girl does not have.
        var kind = packet.ReadUInt32();
        Run(Fields("144"), Times(10, Fields("21")));
        if (kind != Girl)
            Run(Fields("4"), Named(Item));
        Run(Fields("41"), Times(3, Named(Skill)), Fields("sss4"));
    }

    private void Character() =>
        Run(
            Template,
            Fields("sss18841441"),
            Times(3, Optional(OwnedItem, Skill)),
            Optional(OwnedItem),
            Times(5, Named(OwnedItem))
        );

    private void OwnedItem() => Run(Fields("188s"));

    /// <summary>
    /// The lambda puts off reading the count until its step runs. As a bare argument it would be
    /// read while the steps are still being put together.
    /// </summary>
    private void Lord() =>
        Run(
            () => Run(Times(packet.ReadInt32(), Fields("s"))),
            List(Fields("48sss1"), List(Fields("ss4s"))),
            List(Skill, OwnedItem),
            Fields("s" + "sssss"),
            List(Fields("s")),
            Fields("8118"),
            Times(22, Fields("448")),
            Fields("ssss41"),
            Times(22, Fields("s14444444")),
            Fields("441221112418"),
            Fields("8"),
            Times(20, Fields("44")),
            Fields("sss448148"),
            Fields("11111s"),
            List(Fields("s")),
            List(List(Fields("s"))),
            Times(2, List(Fields("414"))),
            List(Fields("1s"), Times(6, Fields("1ss")))
        );

    private void Raids() =>
        Run(Fields("88"), List(Fields("s")), List(Fields("s881884"), List(Fields("s1")), List(Fields("s"))));

    private void Corps() => Run(Fields("44s"), Times(5, Fields("1s"), Optional(Character)));

    /// <summary>
    /// The count has four bytes here, where List has one. A negative one makes Enumerable.Repeat
    /// throw.
    /// </summary>
    private void Pairs() => Run(Times(packet.ReadInt32(), Fields("ss")));

    // "s" is a text, and a digit is a number of that many bytes.
    private Action Fields(string layout) =>
        () =>
        {
            // For example, "s14" reads a text and then skips 1 and 4 bytes, failing if the packet
            // does not have them.
            foreach (var field in layout)
            {
                if (field == 's')
                    packet.ReadString();
                else
                    Assert.True(packet.MoveReadOffset(field - '0'));
            }
        };

    /// <summary>
    /// One byte gives the number of entries, and all the steps of an entry run before the next
    /// entry begins.
    /// </summary>
    private Action List(params Action[] entry) => () => Run(Times(packet.ReadUInt8(), entry));

    /// <summary>
    /// A byte of 0 means that no record follows.
    /// </summary>
    private Action Optional(params Action[] record) => () => Run(packet.ReadUInt8() == 0 ? [] : record);

    /// <summary>
    /// The record's name serves as the flag: when it is empty, nothing follows it.
    /// </summary>
    private Action Named(params Action[] record) => () => Run(packet.ReadString() == "" ? [] : record);

    /// <summary>
    /// Two rounds of steps a and b run as a, b, a, b.
    /// </summary>
    private static Action Times(int count, params Action[] steps) =>
        () => Run([.. Enumerable.Repeat(steps, count).SelectMany(all => all)]);

    private static void Run(params Action[] steps) => Array.ForEach(steps, step => step());
}
