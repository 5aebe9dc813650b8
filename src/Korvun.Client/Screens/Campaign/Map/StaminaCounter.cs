namespace Korvun.Client.Screens.Campaign;

/// <summary>Shows the lord's stamina, and lets it come back while he looks at the map.</summary>
internal sealed class StaminaCounter(Label amount) : Component
{
    protected override void OnUpdate()
    {
        var stamina = Mansion.Lord.actionData;
        stamina.AutoRecover();
        amount.Set($"{(int)stamina.curNum}/{stamina.maxNum}");
    }
}
