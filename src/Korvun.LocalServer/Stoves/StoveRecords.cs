/*
 * Looks up the stove's level data and fills in its stones and time, the lord's creation time
 * standing in for an unset one.
 */
namespace Korvun.LocalServer.Stoves;

/// <summary>The lord's stove as it travels.</summary>
internal static class StoveRecords
{
    public static HouseDevice StoveRecord(this LordContext context)
    {
        var lord = context.Lord;
        return context.Data.Stoves[lord.StoveLevel].ToDevice(lord.StoveStones, lord.StoveTime ?? lord.CreatedAt);
    }
}
