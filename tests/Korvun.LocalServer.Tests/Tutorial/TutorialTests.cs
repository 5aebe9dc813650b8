using Korvun.LocalServer.Tests.Data;

namespace Korvun.LocalServer.Tests.Tutorial;

public sealed class TutorialTests
{
    [Fact]
    public void The_stage_is_played_floor_by_floor_and_pays_only_once()
    {
        using var server = new TestServer();
        var (client, stage) = (server.Join(), ShippedData.Instance.TutorialStage);
        var gold = server.Lord().Wallet.Gold;
        Assert.Equal(DATA_ERROR, client.Refused(MsgId.PRIMER_GET_STAGE, "别处"));
        Assert.Equal(0ul, EndFloor().money);

        for (var play = 0; play < 2; play++)
        {
            Assert.Equal(1, BaseStage.Write(client.Ask(MsgId.PRIMER_GET_STAGE, stage.Name)).floor);
            Assert.Equal([2, 3, null], stage.Floors.Select(_ => (int?)EndFloor().nextStage?.floor).ToList());
            Assert.Equal(gold + stage.Gold + 30, server.Lord().Wallet.Gold);
        }

        FightReport EndFloor()
        {
            Action<TqBuffer> account = body => FightResult.Read(new FightResult { money = 30 }, body);
            return FightReport.Write(client.Ask(MsgId.PRIMER_STAGE_OVER, stage.Name, account), "");
        }
    }
}
