namespace Korvun.Client.Battle;

// What the pick-ups add to the fight result.
public sealed partial class Room
{
    /// <summary>The bonus on all gold picked up, in per cent.</summary>
    public float additonGoldGain_percent { get; set; }

    /// <summary>An amount with the bonus, which is never less than 1.</summary>
    public uint GainGold(uint gold)
    {
        if (additonGoldGain_percent == 0)
        {
            return gold;
        }

        var bonus = (long)(additonGoldGain_percent * gold / 100);
        return (uint)Math.Max(0, gold + (bonus == 0 ? 1 : bonus));
    }

    /// <summary>Counts a spoil and moves it to the end of the list. The girl and the token go out with a count of 0.</summary>
    public void AddSpoil(string name, byte count)
    {
        var held = PickItems.Find(pick => pick.name == name).count;
        PickItems.RemoveAll(pick => pick.name == name);
        PickItems.Add(new(name, byte.CreateSaturating(held + count)));
    }
}
