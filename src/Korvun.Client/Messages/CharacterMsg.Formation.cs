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
                body.WriteStrings([.. formation.Select(name => name ?? "")]);
                body.WriteStrings([.. mmForm ?? []]);
            }
        );
    }

    /// <summary>
    /// Seats are read in order: one that differs from the lord's makes a change, but a seat left unknown before
    /// that means the party is not settled and nothing is saved.
    /// </summary>
    private static bool Changes(IReadOnlyList<string?> formation, IReadOnlyList<string>? mmForm)
    {
        for (var seat = 0; seat < formation.Count; seat++)
        {
            if (formation[seat] is not { } name)
                return false;
            if (name != Lord.Formation[seat])
                return true;
        }

        return Differs(mmForm);
    }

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
