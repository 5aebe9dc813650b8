namespace Korvun.Client.Tutorial;

/// <summary>One step of the tutorial (the "primer").</summary>
public sealed record PrimerData
{
    /// <summary>The <see cref="flag"/> of a step whose end is stored as the lord's progress.</summary>
    public const int SavePoint = 1;

    /// <summary>The <see cref="flag"/> of a step at which an interrupted tutorial may start again.</summary>
    public const int ResumePoint = 2;

    /// <summary>The tracks of the tutorial. Only the new player's flow has steps.</summary>
    public enum PRIMER_TYPE
    {
        流程,
        未知,
    }

    public enum STEP_TYPE
    {
        战斗, // plays a tutorial stage, until its board is left
        剧情, // tells a story
        操作, // points the hand at controls, one after another, and masks the rest of the screen
        奖励, // grants a reward, on this client only
        跳转, // waits until a scene has been entered and left again
        战斗等待, // waits until the card of a newly met general or item has been read
        操作等待, // points the hand without the mask
        助战, // lends the running battle a main general
    }

    public PRIMER_TYPE primerType { get; init; } = PRIMER_TYPE.未知;

    /// <summary>The step's number, from 1.</summary>
    public byte Index { get; init; }

    public STEP_TYPE Type { get; init; } = STEP_TYPE.剧情;

    /// <summary>The seconds before the step acts.</summary>
    public float delayTime { get; init; }

    public int flag { get; init; }

    /// <summary>The parameters: a story's lines, the hand's targets, a reward's entries or one name.</summary>
    public IReadOnlyList<string> Infos { get; init; } = [];
}
