using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

/// <summary>A roulette: it shows one candidate after another, and a tap picks up the one that is showing.</summary>
public sealed class ObjRandom : Component
{
    private readonly AssignLiving character = new() { type = NPC_TYPE.轮盘 };
    private float timeNow;
    private int frameCount = 1;

    /// <summary>The roulette's own pick-up, which takes on each candidate's picture and effects.</summary>
    public required NpcLogic Face { get; init; }

    /// <summary>The candidates, which are never shown themselves.</summary>
    public required IReadOnlyList<NpcLogic> Obj { get; init; }

    /// <summary>What each candidate gives.</summary>
    public required IReadOnlyList<NPC_TYPE> type { get; init; }

    public required float FlashTime { get; init; }

    /// <summary>The index of the candidate that is showing.</summary>
    public int Resoult { get; private set; }

    public bool Stop { get; private set; }

    public void StopRandom()
    {
        Stop = true;
        if (ShowCandidate())
        {
            character.type = type[Resoult];
        }
    }

    protected override void OnStart()
    {
        timeNow = Clock.Now;
        ShowCandidate();
    }

    protected override void OnUpdate()
    {
        if (!Stop && Clock.Now - timeNow > FlashTime)
        {
            timeNow = Clock.Now;
            Resoult = ++frameCount % Obj.Count;
            ShowCandidate();
        }
    }

    private bool ShowCandidate()
    {
        var candidate = Obj.ElementAtOrDefault(Resoult);
        if (!candidate.Exists())
        {
            Remove();
            return false;
        }

        var (picture, shown) = (candidate.Node.Require<Sprite>(), Face.Node.Require<Sprite>());
        (shown.Atlas, shown.SpriteName) = (picture.Atlas, picture.SpriteName);
        character.index = Face.InstNpc?.index ?? character.index;
        Face.InstNpc = character;
        (Face.FxObjPick, Face.FxSelf, Face.FxFlyTarget) = (
            candidate.FxObjPick,
            candidate.FxSelf,
            candidate.FxFlyTarget
        );
        return true;
    }
}
