namespace Korvun.Client.Messages;

// The seats of the party that fights on the board.
public sealed partial class CharacterMsg
{
    /// <summary>Sends a complete party, and only if its seats or the girls named differ from those stored.</summary>
    public void SubmitSaveFormation(IReadOnlyList<string?> formation, IReadOnlyList<string>? mmForm = null)
    {
        if (formation.Count != Lord.Formation.Length || !Changes(formation, mmForm))
            return;

        Request(
            MsgId.SAVE_FORMATION,
            body =>
            {
                body.WriteStrings([.. formation.OfType<string>()]);
                body.WriteStrings([.. mmForm ?? []]);
            }
        );
    }

    /// <summary>
    /// A party with a seat still unknown is not settled, and nothing of it is saved: writing that seat as empty would
    /// take its general out of the party. Otherwise a seat that differs from the lord's makes a change.
    /// </summary>
    private static bool Changes(IReadOnlyList<string?> formation, IReadOnlyList<string>? mmForm) =>
        !formation.Contains(null) && (!formation.SequenceEqual(Lord.Formation) || Differs(mmForm));

    private static bool Differs(IReadOnlyList<string>? girlNames)
    {
        var girls = girlNames?.Where(name => name != "").Select(Lord.GetServant).ToList();
        return girls != null
            && (
                girls.Count != Lord.MMFormation.Count
                || girls.Exists(girl => girl is null || !Lord.MMFormation.Contains(girl))
            );
    }

    [Handles(MsgId.SAVE_FORMATION)]
    internal static void OnParseSaveFormation(TqNwkPacket reply) => Lord.SetFormation(reply.ReadString().Split(','));
}
