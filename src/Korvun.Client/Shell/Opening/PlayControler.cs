namespace Korvun.Client.Shell;

/// <summary>The control of the scripted first-play guide, which it skips.</summary>
public sealed class PlayControler : Component
{
    private const int GuideFinished = 99;

    public void SetEnableControl(bool enable) => Node.Require<Collider>().Enabled = enable;

    protected override void OnStart()
    {
        if (!Date.SkipPlay)
            return;

        Date.playProgress = GuideFinished;
        SetEnableControl(false);
    }
}
