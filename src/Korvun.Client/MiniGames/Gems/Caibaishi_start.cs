namespace Korvun.Client.MiniGames;

/// <summary>Starts the gem game, and keeps its two blockers up while it does not run.</summary>
public sealed class Caibaishi_start(jiebaoshi_ctrl mother) : Component
{
    public Node? pingbi { get; set; }
    public Node? pingbi2 { get; set; }

    public void OnClick() => mother.Begin();

    protected override void OnUpdate()
    {
        pingbi.SetActive(!jiebaoshi_ctrl.isBg);
        pingbi2.SetActive(!jiebaoshi_ctrl.isBg);
    }
}
