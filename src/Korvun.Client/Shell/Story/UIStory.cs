namespace Korvun.Client.Shell;

/// <summary>Plays a story line by line, with up to three speakers on either side.</summary>
public sealed class UIStory : Component
{
    private IReadOnlyList<string>? story;
    private int lineIndex;
    private float lineTime;
    private uint mask;
    private bool waitsForLoader;

    /// <summary>Raised with the mask that the story was started with, by which a subscriber knows its own.</summary>
    public event Action<uint>? OnStoryEnd;

    public static UIStory? Instance { get; private set; }

    public bool IsPlaying => story is not null;

    /// <summary>How long a line stays, in real seconds: a battle's speed does not hurry the reader.</summary>
    public float DialogTime { get; set; } = 1;

    public required Node Panel { get; init; }

    public required IReadOnlyList<Node> LeftAnchors { get; init; }

    public required IReadOnlyList<Node> RightAnchors { get; init; }

    public required Label LbTitle { get; init; }

    public required Label LbDialog { get; init; }

    /// <summary>Starts a story, unless one is running. No story at all ends at once.</summary>
    public void ShowStory(IReadOnlyList<string>? lines, uint storyMask)
    {
        if (IsPlaying)
            return;

        (story, mask, lineIndex) = (lines, storyMask, -1);
        if (lines is null)
        {
            End();
            return;
        }

        Panel.Active = true;
        waitsForLoader = !UILoading.IsLoadingComplete;
        if (!waitsForLoader)
            NextDialog();
    }

    public void NextDialog()
    {
        if (story is null)
            return;

        (lineTime, waitsForLoader) = (DialogTime, false);
        if (++lineIndex < story.Count)
            Show(StoryLine.Parse(story[lineIndex]));
        else
            End();
    }

    /// <summary>Drops the running story without an end event, and all subscribers.</summary>
    public void Reset()
    {
        OnStoryEnd = null;
        End();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Panel.Active = false;
    }

    protected override void OnUpdate()
    {
        if (IsPlaying && (waitsForLoader ? UILoading.IsLoadingComplete : (lineTime -= Clock.RealDelta) <= 0))
            NextDialog();
    }

    protected override void OnDestroy() => Instance = null;

    private static void Seat(Node anchor, string speaker)
    {
        var figure = speaker == LordFigure.Male ? LordFigure.Current : speaker;
        if (anchor.Children is [var model] && model.Name == figure)
            return;

        anchor.DestroyChildren();
        if (GameDate.Instance.HasTemplate(figure, GameDate.ResType.角色))
            GameDate.Instance.InitGameObj(figure, GameDate.ResType.角色, anchor);
    }

    private void Show(StoryLine line)
    {
        (LbTitle.Text, LbDialog.Text) = (line.Title, line.Text);
        foreach (var (position, anchor) in LeftAnchors.Index())
            Seat(anchor, line.SpeakerAt(onRight: false, position));
        foreach (var (position, anchor) in RightAnchors.Index())
            Seat(anchor, line.SpeakerAt(onRight: true, position));
    }

    private void End()
    {
        var endedMask = mask;
        (story, mask, Panel.Active) = (null, 0, false);
        OnStoryEnd?.Invoke(endedMask);
    }
}
