namespace Korvun.Client.Battle;

/// <summary>The rules by which an attack or a skill picks members of the player's side.</summary>
public static class PartyPicks
{
    /// <summary>Picks from the party's slots. From the back and unforced, a small party is picked more than once.</summary>
    public static List<T> FromParty<T>(
        T[] slots,
        Func<T, bool> isAlive,
        int count,
        bool forward,
        bool force,
        bool random
    )
    {
        List<T> picked = [];
        var places = count;
        for (var pass = 0; pass < count && places > 0 && slots.Length > 0; pass++)
        {
            if (random && slots[^(Dice.Range(0, slots.Length) + 1)] is var drawn && isAlive(drawn))
            {
                picked.Add(drawn);
                continue;
            }

            for (var i = 0; i < slots.Length && places > 0; i++)
            {
                var member = forward ? slots[i] : slots[^(i + 1)];
                var takesPart = isAlive(member) && !(forward && picked.Contains(member));
                if (takesPart)
                {
                    picked.Add(member);
                }

                places -= takesPart || force ? 1 : 0;
            }
        }

        return picked;
    }

    /// <summary>In an automatic battle: one pick, dead or alive, for each ally among the field's first fighters.</summary>
    public static List<T> FromField<T>(List<T> field, Func<T, bool> isAlly, int count, bool forward, bool random)
    {
        List<T> picked = [];
        for (var i = 0; i < Math.Min(count, field.Count); i++)
        {
            if (isAlly(field[i]))
            {
                picked.Add(
                    random ? field[Dice.Range(0, field.Count)]
                    : forward ? field[i]
                    : field[^(i + 1)]
                );
            }
        }

        return picked;
    }
}
