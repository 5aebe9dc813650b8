namespace Korvun.Client.Screens.Campaign;

/// <summary>The button of a purchase that can be repeated. A price of 0 means that its limit has been reached.</summary>
public sealed class PricedButton(string caption, string currency, Action onTap)
{
    public KitButton Button { get; } = Kit.Secondary(caption, onTap).WithPrice(currency);

    public void Show(uint price)
    {
        Button.Usable = price > 0;
        Button.Text = price > 0 ? caption : "已满";
        Button.Price.SetActive(price > 0);
        Button.Price?.Label.Set($"{price}");
    }
}
