namespace Korvun.LocalServer.Formation;

/// <summary>The party's seats as they travel.</summary>
internal static class FormationRecords
{
    public static void WriteFormation(this LordContext context, TqBuffer packet) =>
        packet.Write(string.Join(',', context.Lord.Formation));

    /// <summary>
    /// Puts the client's seats back in the saved order. A change of leader in a battle reorders them unreported,
    /// and both a battle's party and a report's level-ups go by seat.
    /// </summary>
    public static void PushFormation(this LordContext context) =>
        context.Push(MsgId.SAVE_FORMATION, context.WriteFormation);
}
