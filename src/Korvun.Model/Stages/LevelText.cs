using System.Globalization;
using System.Numerics;

namespace Korvun.Model;

/// <summary>The small pieces that level texts are made of. A broken one raises a <see cref="FormatException"/>.</summary>
internal static class LevelText
{
    public static string[] Pieces(string? text, char separator) =>
        string.IsNullOrEmpty(text) ? [] : text.Split(separator);

    public static T Number<T>(string text)
        where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" in a level text is not a number in range.");

    /// <summary>Reads "(r.c)name,(r.c)name", leaving out pieces that name nothing.</summary>
    public static IEnumerable<BaseStage.NpcPos> Placements(string? text)
    {
        foreach (var piece in Pieces(text, ','))
        {
            if (piece.Split(')') is not [var place, { Length: > 0 } name, ..])
                continue;
            if (!TryPlace(place, out var row, out var column))
                throw new FormatException($"\"{piece}\" in a level text does not start with (row.column).");
            yield return new(row, column, name);
        }
    }

    /// <summary>Reads "(r.c", which is what a split at the closing bracket leaves of a place.</summary>
    public static bool TryPlace(string text, out int row, out int column)
    {
        row = column = 0;
        return text.Split('.') is [{ Length: > 0 } first, var second, ..]
            && int.TryParse(first.AsSpan(1), out row)
            && int.TryParse(second, out column);
    }

    /// <summary>Reads "n", or draws from "a-b" with both ends included.</summary>
    public static byte DrawCount(string text, Random random)
    {
        if (text.Split('-') is not [var from, var to, ..])
            return Number<byte>(text);

        var (least, most) = (Number<byte>(from), Number<byte>(to));
        return least <= most
            ? (byte)random.Next(least, most + 1)
            : throw new FormatException($"The range \"{text}\" in a level text runs backwards.");
    }

    /// <summary>Reads "name", "nameXn" or "nameXa-b".</summary>
    public static BaseStage.ConditionInfo DrawCounted(string text, Random random) =>
        text.Split('X') is [var name, var count, ..] ? new(name, DrawCount(count, random)) : new(text, 1);
}
