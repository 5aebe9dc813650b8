/*
 * Ties each check box in the grid to the character it stands for, and keeps the grid and the
 * shared list Date.Livings_Idel in step as entries come and go.
 */
namespace Korvun.Client.Battle;

/// <summary>A grid of idle characters, of whom one can be ticked.</summary>
public sealed class GridLg : Component
{
    private readonly RadioGroup choice = new();
    private readonly Dictionary<CheckBox, InstCharacter> entries = [];

    public void Add(InstCharacter attribute)
    {
        entries[Node.AddChild(SelectionTemplates.IdleEntry(attribute.bsc.name, choice))] = attribute;
        Date.Livings_Idel.Add(attribute);
    }

    public InstCharacter? GetCurrentSelect() => choice.Checked is { } ticked ? entries.GetValueOrDefault(ticked) : null;

    public void RemoveCurrent()
    {
        // With nothing ticked, the grid, the pairing and the shared list stay as they are.
        if (choice.Checked is { } ticked && entries.Remove(ticked, out var character))
        {
            Date.Livings_Idel.Remove(character);
            ticked.Node.DestroyNow();
        }
    }
}
