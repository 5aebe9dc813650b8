/*
 * A component that appends its name and the callback to a list handed in by its creator, so probes
 * sharing one list show their relative order.
 */
namespace Korvun.Engine.Tests;

/// <summary>Writes down its life-cycle callbacks.</summary>
internal sealed class Probe(string name, List<string> heard) : Component
{
    public Action? WhenUpdated { get; set; }

    protected override void OnCreate() => heard.Add($"{name}.create");

    protected override void OnStart() => heard.Add($"{name}.start");

    protected override void OnUpdate()
    {
        // Written before the hook runs, so whatever the hook causes is listed after it.
        heard.Add($"{name}.update");
        WhenUpdated?.Invoke();
    }

    protected override void OnDestroy() => heard.Add($"{name}.destroy");
}
