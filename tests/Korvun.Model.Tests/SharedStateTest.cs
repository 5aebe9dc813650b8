/*
 * Sets static tables in the constructor and clears them in Dispose, which xUnit runs around each
 * test case, so values one test leaves there do not reach the next.
 */
using static Korvun.Model.BaseCharacter;

namespace Korvun.Model.Tests;

/// <summary>Gives a test the tables that a login would have filled, and empties them afterwards.</summary>
public abstract class SharedStateTest : IDisposable
{
    protected SharedStateTest()
    {
        BaseEquip.Skill2Unlock = 6;
        BaseEquip.Skill3Unlock = 20;
        InstCharacter.HeroExpList = [11, 12, 13, 14, 15, 16, 17, 18, 0, 6];
        BaseItem.ItemList["草鞋"] = new BaseItem
        {
            name = "草鞋",
            attributeParams = { [ATTI_TYPE.生命] = new(ATTI_TYPE.生命, 10, 2) },
        };
    }

    /// <summary>
    /// Also resets the Mansion tables and the clock, which the constructor leaves alone but a test
    /// may have changed.
    /// </summary>
    public void Dispose()
    {
        BaseEquip.Skill2Unlock = BaseEquip.Skill3Unlock = 0;
        InstCharacter.HeroExpList = [];
        BaseItem.ItemList.Clear();
        Mansion.RandomAttList.Clear();
        Mansion.FlagString = "";
        WallClock.Source = TimeProvider.System;
    }
}
