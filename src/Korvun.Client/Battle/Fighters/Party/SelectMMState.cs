/*
 * Sets one sprite to the lead girl's own picture or to one of three mood pictures, and hides the
 * sprite's node while the formation has no first girl.
 */
namespace Korvun.Client.Battle;

/// <summary>Shows the lead girl's face, or her mood.</summary>
public sealed class SelectMMState : Component
{
    public required Sprite MMSkill { get; init; }

    /// <summary>Whether her face is put back in every frame.</summary>
    public bool IsShowSkill { get; set; }

    private static InstCharacter? LeadGirl => Mansion.Main?.MMFormation is [var girl, ..] ? girl : null;

    public void ShowSkill() => Show(LeadGirl?.bsc.name);

    public void ShowState(Room.MMstate state) =>
        Show(
            state switch
            {
                Room.MMstate.good => "高兴",
                Room.MMstate.normal => "正常",
                Room.MMstate.bad => "不高兴",
                _ => null,
            }
        );

    protected override void OnStart() => ShowSkill();

    protected override void OnUpdate()
    {
        // While this is on, a mood set by ShowState lasts only until the next update.
        if (IsShowSkill)
        {
            ShowSkill();
        }
    }

    private void Show(string? picture)
    {
        MMSkill.Node.Active = LeadGirl is not null;
        // An unlisted mood arrives as null and keeps the picture already set.
        if (MMSkill.Node.Active && picture is not null)
        {
            MMSkill.SpriteName = picture;
        }
    }
}
