/*
 * Turns gear and the evolution resource into points for one general, and raises his evolution by a
 * single step when the points suffice. Evolve reads the whole request, checks the level limit
 * before anything is spent, lets Consume take and value each material, and hands a reached
 * threshold to RaiseLevel, which also feeds the counters.
 */
using static Korvun.Model.StatisticsData;

namespace Korvun.LocalServer.Generals;

/// <summary>Evolving a general with spare gear and the evolution resource.</summary>
internal sealed class EvolutionFeature : Feature
{
    private static readonly Dictionary<int, INFO_TYPE> Milestones = new()
    {
        [5] = INFO_TYPE.武将进化到5,
        [10] = INFO_TYPE.武将进化到10,
        [15] = INFO_TYPE.武将进化到15,
    };

    public override void Register(Routes routes) => routes.On(MsgId.HERO_DEVELOP, Evolve);

    private static void Evolve(Request request)
    {
        var general = request.General(request.Body.ReadString());
        var resources = request.Body.ReadInt32();
        var materials = request.Body.ReadList(body => (Name: body.ReadString(), Count: body.ReadInt32()));
        Require(general.Evolution < general.Level / request.Data.Rates.LevelsPerEvolution, NOT_ENOUGH_LEVEL);

        request.Spend(Currency.DevelopRes, resources);
        // Sum has a side effect: each call to Consume takes its gear out of the stock, so this
        // must be evaluated exactly once.
        var points =
            (long)resources * request.Data.Rates.EvolutionPerResource
            + materials.Sum(material => Consume(request, material.Name, material.Count));
        // Added before the threshold is tested, so points left from earlier can carry a request
        // that brings nothing; below the threshold such a request is refused.
        general.EvolutionExp += points;

        // One level a request; what is left over stays with the general for the next.
        if (general.EvolutionExp >= request.EvolutionNeeded(general))
            RaiseLevel(request, general);
        else
            Require(points > 0, NOT_ENOUGH_COUNT);

        // Present only when the request offered resources, so the layout of the reply depends on
        // what was sent.
        if (resources > 0)
            request.Reply.Write((int)request.Lord.Wallet.Of(Currency.DevelopRes));
        request.Reply.Write(int.CreateSaturating(points));
        request.Reply.Write((uint)general.EvolutionExp);
        request.Reply.Write((byte)general.Evolution);
        request.Reply.Write(request.EvolutionNeeded(general));
    }

    private static long Consume(Request request, string name, int count)
    {
        var piece = request.Data.Wearables.GetValueOrDefault(name) ?? throw Refuse(NOT_FOUND_EQUIP);
        Require(piece.itemType != BaseItem.ITEM_TYPE.坐骑, NOT_ENOUGH_CONDITION, "坐骑不可用做进化材料!");
        request.Lord.Items.Take(name, count);
        // Widened to long before multiplying, so large counts do not overflow an int. Three pieces
        // of grade 4 and level 20, at a rate of 2, give 480 points.
        return (long)count * request.Data.Rates.EvolutionPerGear * piece.qualityGrade * piece.useLv;
    }

    private static void RaiseLevel(Request request, GeneralSave general)
    {
        // EvolutionNeeded is asked of the general as he stands, so this step's cost must come off
        // before Evolution changes.
        general.EvolutionExp -= request.EvolutionNeeded(general);
        general.Evolution++;
        request.Count(INFO_TYPE.武将进化);
        if (Milestones.TryGetValue(general.Evolution, out var milestone))
            request.Count(milestone);
    }
}
