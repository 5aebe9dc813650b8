namespace Korvun.Client.Battle;

/// <summary>Keeps the number of spoils on the spoils box.</summary>
internal sealed class SpoilsCount(Room room, Caption badge) : Component
{
    protected override void OnUpdate()
    {
        var total = 0;
        foreach (var pick in room.PickItems)
        {
            total += Math.Max(1, (int)pick.count);
        }

        badge.SetActive(total > 0);
        badge.Label.Set($"{total}");
    }
}
