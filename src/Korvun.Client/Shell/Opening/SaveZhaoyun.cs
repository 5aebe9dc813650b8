namespace Korvun.Client.Shell;

/// <summary>The captive of the opening scene: a tap frees him, he gives thanks, and the player is asked for a name.</summary>
public sealed class SaveZhaoyun : Component, IClickHandler
{
    public const string RescueEffect = "FX_XingShouFuHuo";
    public const string Captive = "关平";

    private const uint StoryMask = 20;

    private static readonly string[] Thanks =
    [
        "L-关平:多谢大人救命之恩，请做平平的主公吧！",
        "L-关平:请问主公怎么称呼？",
    ];

    /// <summary>The effect, from the tap until the story starts.</summary>
    private Node? fx;

    /// <summary>The captive in his cage.</summary>
    public required Node showZhaoyun { get; init; }

    public required Node fx_light { get; init; }

    public required Node fx_yuan { get; init; }

    /// <summary>The ground of the naming dialog.</summary>
    public required Node bg { get; init; }

    public required Node namedDLG { get; init; }

    public void OnClick()
    {
        fx = GameDate.Instance.InitGameObjWithZ(RescueEffect, GameDate.ResType.特效, Scenes.Find("Panel1"));
        GameDate.Instance.InitGameObjWithZ(Captive, GameDate.ResType.角色, fx?.Child("Anchor"));
        showZhaoyun.Active = fx_light.Active = fx_yuan.Active = false;
        Node.Require<Collider>().Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (fx?.Get<fx_state>() is not { IsCasting: false } || UIStory.Instance is not { } story)
            return;

        fx = null;
        story.ShowStory(Thanks, StoryMask);
        story.OnStoryEnd += ShowNamedBox;
    }

    protected override void OnDestroy() => UIStory.Instance?.OnStoryEnd -= ShowNamedBox;

    private void ShowNamedBox(uint mask)
    {
        UIStory.Instance?.OnStoryEnd -= ShowNamedBox;
        bg.Active = namedDLG.Active = true;
        Node.Active = false;
    }
}
