/*
 * Setting the count repaints the whole row: of five stars, 3 lights the first three, 0 none and 7
 * all.
 */
namespace Korvun.Client.Look;

/// <summary>A row of stars, lit from the left.</summary>
public sealed class StarRow(Sprite[] stars) : Component
{
    public IReadOnlyList<Sprite> Stars => stars;

    public int Count
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < stars.Length; i++)
            {
                stars[i].SpriteName = i < value ? "金星" : "暗星";
            }
        }
    }
}
