/*
 * Stacks a soul card, a character card and an item card in one box, and shows whichever suits the
 * name it is given. Build makes the widgets once with a delay taken from the cell's place; Show
 * can then be called for each new batch, as it overwrites the cards and replays the turn-up.
 */
namespace Korvun.Client.Screens.Heroes;

/// <summary>One of the ten results of a recruit: a soul, a general or an item. The cells turn up one after another.</summary>
public sealed class RecruitCell(UIHeroSoul soul, UICharacter character, UIItem item, UIRecruitHeroToSoul tip, Node rays)
    : Component
{
    private const float SecondsApart = 0.1f;

    public static RecruitCell Build(int place)
    {
        var soul = SoulCards.Tile().Named("Soul");
        var character = CharacterCards.Tile().Named("chaaracter");
        var item = ItemCards.Tile().Named("JianghunList-Item");
        var (tip, rays) = (UIRecruitHeroToSoul.Build().At(0, -72), Fx.Rays(Palette.Amber, 190).At(0, 14));
        // Place 0 turns up at once, place 3 after 0.3 seconds and place 9 after 0.9.
        var turnUp = new ScaleTween
        {
            From = Vector2.Zero,
            Delay = place * SecondsApart,
            Duration = 0.3f,
            Ease = Ease.Back,
        };
        return Kit.Box(110, 172, rays, soul, character, item, tip)
            .With(turnUp)
            .Add(new RecruitCell(soul, character, item, tip, rays));
    }

    public void Show(string name, ushort count)
    {
        var isSoul = name.EndsWith(CardText.Soul, StringComparison.Ordinal);
        var general = BaseCharacter.CharacterList.GetValueOrDefault(name);
        // Whatever is neither a soul nor a known general counts as an item, even when the item
        // list lacks the name.
        var isItem = !isSoul && general is null;
        soul.baseItem = BaseItem.SoulItemList.GetValueOrDefault(name);
        character.InstChar = general is null ? null : UICharacter.Preview(general);
        item.baseItem = BaseItem.ItemList.GetValueOrDefault(name);

        soul.SetActive(isSoul);
        character.SetActive(general != null);
        item.SetActive(isItem);
        // Rays mark a general who came himself; one who came as 30 souls gets the tip "×30"
        // instead.
        rays.Active = general != null && count == 0;
        tip.Show(isItem ? 0 : count);
        Node.Require<ScaleTween>().Restart();
    }
}
