namespace Korvun.Client.Battle;

/// <summary>A button that loads a scene; the loader remembers the one that is left.</summary>
public abstract class SceneButton(string scene) : Component, IClickHandler
{
    protected virtual string Destination => scene;

    public virtual void OnClick() => UILoading.LoadScene(Destination);
}
