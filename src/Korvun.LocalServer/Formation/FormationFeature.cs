namespace Korvun.LocalServer.Formation;

/// <summary>The seats of the party that fights on the board.</summary>
internal sealed class FormationFeature : Feature
{
    public override void Register(Routes routes) => routes.On(MsgId.SAVE_FORMATION, SaveFormation);

    // A party may be saved without its leader, but the screens that follow a login count on one.
    public override void OnLogin(LordContext context)
    {
        var seats = context.Lord.Formation;
        if (seats[0] != "")
            return;
        if (Array.FindIndex(seats, name => name != "") is > 0 and var taken)
            (seats[0], seats[taken]) = (seats[taken], "");
        else
            seats[0] = context.Lord.Generals.Keys.FirstOrDefault("");
    }

    private static void SaveFormation(Request request)
    {
        var (seats, girls) = (request.Body.ReadStrings(), request.Body.ReadStrings().FindAll(name => name != ""));
        var seated = seats.FindAll(name => name != "");
        Require(seats.Count == Mansion.FormationSize, DATA_ERROR);
        Require(seated.TrueForAll(request.Lord.Generals.ContainsKey), NO_THIS_HERO);
        Require(seated.Distinct().Count() == seated.Count, HAS_USED_THIS_HERO);
        Require(girls.TrueForAll(name => request.Girl(name) is not null), NO_THIS_MM);

        request.Lord.Formation = [.. seats];
        // No girls named leaves her as she is. Of several, the first is the one who comes along.
        if (girls.Count > 0)
            request.Lord.Companion = girls[0];
        request.WriteFormation(request.Reply);
    }
}
