namespace Korvun.Client.Shell;

/// <summary>For trying a stage out: it makes the two data holders. Its inputs were never wired, so a click does nothing.</summary>
public sealed class testStage : Component, IClickHandler
{
    public const string StageTemplate = "Date/StageDate";

    public Node? characterdate { get; private set; }

    public Node? stagedate { get; private set; }

    public void OnClick() { }

    protected override void OnStart() => (characterdate, stagedate) = (Make(BtnC1P2_Ok.Template), Make(StageTemplate));

    private static Node? Make(string template) => Templates.Find(template)?.Make();
}
