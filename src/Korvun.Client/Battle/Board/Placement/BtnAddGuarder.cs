using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

/// <summary>Places a card's character on the editor's board. For a guard it is disabled while no copy is spare.</summary>
public sealed class BtnAddGuarder(UICharacter jl, NPC_TYPE type) : Component, IClickHandler
{
    /// <summary>The entry placed last.</summary>
    public AssignLiving? adder { get; private set; }

    private bool CanAdd =>
        jl.InstChar is { } shown
        && (
            type == NPC_TYPE.护卫
                ? Mansion.Lord.GetGuard(shown.bsc.name)?.unuseCount > 0
                : shown.state == InstCharacter.STATE.FREE
        );

    public void OnClick()
    {
        // Each copy of a guard is a character of its own; the card goes on to show the newest.
        var character = type == NPC_TYPE.护卫 ? GuardEditor.Recruit(jl.InstChar?.bsc.name ?? "") : jl.InstChar;
        if (
            CanAdd
            && character is not null
            && Scenes.FindAll<GuardEditor>().FirstOrDefault()?.Station(character, type) is { } entry
        )
        {
            (adder, jl.InstChar) = (entry, character);
        }
    }

    protected override void OnUpdate() => Node.Require<KitButton>().Usable = CanAdd;
}
