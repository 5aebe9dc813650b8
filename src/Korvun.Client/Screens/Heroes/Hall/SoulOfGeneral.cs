namespace Korvun.Client.Screens.Heroes;

/// <summary>Keeps a second soul card on the soul that a general's card shows.</summary>
internal sealed class SoulOfGeneral(UICharacter general, UIHeroSoul soul) : Component
{
    protected override void OnUpdate() => soul.baseItem = general.HeroSoul?.baseItem;
}
