/*
 * Builds the node tree that UIPrepareGame holds on to across scene changes: the top bar, the
 * popups and panels laid over a scene, and nodes for the publisher and the sound.
 */
using Korvun.Client.Screens.Lobby;
using Korvun.Client.Tutorial;

namespace Korvun.Client.Shell;

/// <summary>Everything that is kept over all later scenes.</summary>
internal static class PrepareScene
{
    public static Node Build()
    {
        // Built ahead of the tree because the same node is both a child of the root and the
        // TopData that UIPrepareGame switches.
        var topBar = TopBar.Build();
        var root = Kit.Box(
            Canvas.Width,
            Canvas.Height,
            topBar.Anchored(Align.Top).AtDepth(Layer.TopBar),
            VipScene.LevelUp(),
            RewardPopup.Build().AtDepth(Layer.Reward),
            StoryPanel.Build().AtDepth(Layer.Story),
            GuidePanel.Build().AtDepth(Layer.Guide),
            Popups.Build().AtDepth(Layer.Popup),
            LoadingPanels.Build().AtDepth(Layer.Overlay),
            new Node("Publisher").With(new SDKPluginWrapper()),
            new Node("Sound").With(new SoundManage())
        );
        return Kit.Page(TitleArt.Dusk, root.Named("Root").With(new UIPrepareGame { TopData = topBar }));
    }
}
