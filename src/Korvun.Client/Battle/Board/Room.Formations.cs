namespace Korvun.Client.Battle;

// Enemies that stand as one formation are uncovered together and fight together.
public sealed partial class Room
{
    /// <summary>The group id of a fighter that belongs to no formation.</summary>
    public const int NoFormGroup = 31;

    public List<FormGroup> FormGroups { get; } = [];

    public void CreateFormGroup()
    {
        var assign = Assign.Instance();
        assign.CreatFormGroup();
        FormGroups.Clear();
        FormGroups.AddRange(assign.FormGroups.Select(group => new FormGroup(group.Group, group.index)));
    }

    /// <summary>The members of a formation that have been uncovered, by name.</summary>
    public Dictionary<string, List<GuarderLogic>>? GetFormGroupbyId(int id) =>
        FormGroups.Find(group => group.id == id)?.groups;

    /// <summary>Enrols a fighter in the formation that covers its cell, and uncovers the other members.</summary>
    public void ActiveFormGroup(Vector2 cell, GuarderLogic gl)
    {
        if (FormGroups.Find(group => group.index.Contains(cell)) is not { } formation)
        {
            return;
        }

        foreach (var member in formation.index.FindAll(member => !IsAutoMode && !IsWallBroken(member.X, member.Y)))
        {
            DestoryWall((int)member.X, (int)member.Y);
            SetWallBroken(member.X, member.Y);
        }

        formation.groups.TryAdd(NameOf(gl), []);
        formation.groups[NameOf(gl)].Add(gl);
        gl.FormGroupId = formation.id;
    }

    public void RemoveformFormGroup(int id, Vector2 cell, GuarderLogic obj)
    {
        foreach (var formation in FormGroups)
        {
            if (
                formation.id == id
                && formation.index.Remove(cell)
                && formation.groups.TryGetValue(NameOf(obj), out var namesakes)
            )
            {
                namesakes.Remove(obj);
                if (namesakes.Count == 0)
                {
                    formation.groups.Remove(NameOf(obj));
                }
            }
        }
    }

    private static string NameOf(GuarderLogic fighter) => fighter.Character?.bsc.name ?? "";

    /// <summary>One formation of the floor and the cells that it covers.</summary>
    public sealed record FormGroup(int id, List<Vector2> index)
    {
        /// <summary>The members by name: namesakes strike together.</summary>
        public Dictionary<string, List<GuarderLogic>> groups { get; } = [];
    }
}
