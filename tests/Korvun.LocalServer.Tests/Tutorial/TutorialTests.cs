/*
 * Plays the tutorial stage twice through a real server and follows the lord's gold. EndFloor
 * reports the same inflated pickings for each floor, so the replies and the wallet show how much
 * of a claim the server grants. A floor ended before the stage is fetched pays nothing.
 */
using Korvun.LocalServer.Tests.Data;

namespace Korvun.LocalServer.Tests.Tutorial;

public sealed class TutorialTests
{
    [Fact]
    public void The_stage_is_played_floor_by_floor_and_pays_its_reward_only_once_but_what_was_picked_up_each_time()
    {
        using var server = new TestServer();
        var (client, stage) = (server.Join(), ShippedData.Instance.TutorialStage);
        var gold = server.Lord().Wallet.Gold;
        Assert.Equal(DATA_ERROR, client.Refused(MsgId.PRIMER_GET_STAGE, "别处"));
        Assert.Equal(0ul, EndFloor().money);

        for (var play = 1; play <= 2; play++)
        {
            Assert.Equal(1, BaseStage.Write(client.Ask(MsgId.PRIMER_GET_STAGE, stage.Name)).floor);
            var ends = stage.Floors.Select(_ => EndFloor()).ToList();
            // Three floors answer with next floors 2, 3 and none.
            Assert.Equal([2, 3, null], ends.Select(end => (int?)end.nextStage?.floor));
            Assert.Equal(("义军木符", (byte)1), ends[^1].pickupItems.Select(item => (item.name, item.count)).Single());
            // The stage's gold counts once and the 30 once per play, so the second play ends 60
            // above it, although 30 was claimed on each of the three floors.
            Assert.Equal(gold + stage.Gold + (30ul * (ulong)play), server.Lord().Wallet.Gold);
        }

        // Once the tutorial is over, its battle pays nothing more.
        client.Ask(MsgId.GET_PRIMER_PHASE, 0u, LordSave.TutorialDone);
        Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.PRIMER_GET_STAGE, stage.Name));

        // A charm is claimed from the chest on the last floor, and gold from the piles; a second charm lay nowhere.
        FightReport EndFloor()
        {
            var picked = new FightResult { money = 30, PickInfos = [new("义军木符", 2)] };
            Action<TqBuffer> account = body => FightResult.Read(picked, body);
            return FightReport.Write(client.Ask(MsgId.PRIMER_STAGE_OVER, stage.Name, account), "");
        }
    }
}
