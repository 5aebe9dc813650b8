namespace Korvun.Client.Screens.Heroes;

/// <summary>What every list of cards does with its grid.</summary>
internal static class CardGrid
{
    extension(Grid grid)
    {
        public int CardCount => grid.Node.Children.Count;

        /// <summary>Makes a card, named by its sort key, and lets it come alive once it has been given its content.</summary>
        public T AddCard<T>(Template template, string sortKey, Action<T> fill)
            where T : Component
        {
            var node = template.Build().Named(sortKey);
            var card =
                node.GetInChildren<T>() ?? throw new ArgumentException($"{template.Name} is no {typeof(T).Name}.");
            fill(card);
            grid.SortsByName = true;
            grid.Node.AddChild(node);
            return card;
        }

        public UIItem AddItem(Template template, string sortKey, BaseItem item) =>
            grid.AddCard<UIItem>(template, sortKey, card => card.baseItem = item);

        /// <summary>Also names the card's button after the soul, which is how the effect of a raised grade finds it.</summary>
        public void AddSoul(Template template, string sortKey, HeroSoul soul)
        {
            var card = grid.AddItem(template, sortKey, soul) as UIHeroSoul;
            card?.SoulObject?.GetInChildren<Collider>()?.Named(soul.name);
        }
    }
}
