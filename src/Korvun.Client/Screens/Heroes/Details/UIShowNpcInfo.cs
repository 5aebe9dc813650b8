namespace Korvun.Client.Screens.Heroes;

/// <summary>Shows a card's general in another scene, whose root has the scene's name and a character card.</summary>
public sealed class UIShowNpcInfo(UICharacter npc, string sceneName) : Component
{
    private bool isRequested;
    private UICharacter? viewer;

    /// <summary>The general that the other scene opens on.</summary>
    public static InstCharacter? instNpc { get; private set; }

    /// <summary>Leaves this scene for the other, and makes the general the hall's.</summary>
    public void ShowNpc()
    {
        UINpcHouse.CurNpc = npc.InstChar;
        Show(UILoading.LoadScene);
    }

    /// <summary>Lays the other scene over this one.</summary>
    public void ShowNpcAddon() => Show(Scenes.LoadAdditive);

    protected override void OnUpdate()
    {
        if (isRequested && viewer is null)
            viewer = Scenes.Find(sceneName)?.Get<UICharacter>();
    }

    private void Show(Action<string> load)
    {
        (UINpcHouse.CurItem, instNpc) = (null, npc.InstChar);
        viewer?.InstChar = instNpc;
        viewer.SetActive(true);
        if (!isRequested)
            load(sceneName);
        isRequested = true;
    }
}
