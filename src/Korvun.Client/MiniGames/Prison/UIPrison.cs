namespace Korvun.Client.MiniGames;

/// <summary>The screen of one captive girl: it reports the games that she watches, and the care that she is given.</summary>
public sealed class UIPrison(UICharacter UIMM) : Component
{
    public static UIPrison? Instance { get; private set; }

    public void TeachOver(bool bSuccessful)
    {
        if (UIMM.InstChar is { } girl)
            CharacterMsg.Instance().SubmitTeachMMOver(girl.name, bSuccessful);
    }

    public void AddLife() => AddLife(isPaid: false);

    public void AddLifeByGold() => AddLife(isPaid: true);

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => Instance = null;

    private void AddLife(bool isPaid)
    {
        if (UIMM.InstChar is { } girl)
            CharacterMsg.Instance().SubmitAddMMLife(girl.name, isPaid);
    }
}
