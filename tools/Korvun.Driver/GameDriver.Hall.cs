using Korvun.Client.Screens.Heroes;
using Korvun.Client.Shell;

namespace Korvun.Driver;

public sealed partial class GameDriver
{
    /// <summary>Goes from the lobby to the generals' hall and picks a general from its roster.</summary>
    public UINpcHouse EnterHall(string general)
    {
        Tap("将领");
        UntilScene(SceneNames.GeneralsHall);
        var hall = Find<UINpcHouse>();
        Tap(general, within: hall.Roster);
        Until(() => hall.NPC.InstChar?.name == general);
        return hall;
    }
}
