/*
 * Checks the seating rules of a corps, what its clone shares with it, and how a mine parses its
 * guards from text. Every test builds its own objects and needs no shared tables.
 */
namespace Korvun.Model.Tests;

public class RivalryTests
{
    [Fact]
    public void A_corps_takes_five_generals_of_different_names_and_removes_by_identity()
    {
        var corps = new CorpsData();
        var heroes = "甲乙丙丁戊己".Select(name => new InstCharacter { name = $"{name}" }).ToList();
        var namesake = new InstCharacter { name = "乙" };
        Assert.Equal(
            [true, true, true, true, true, false],
            heroes.Select((hero, i) => corps.AddMember((byte)(10 + i), hero)).ToList()
        );

        // The namesake is another object called 乙, so removal finds nothing and returns 0, while
        // heroes[2] gives back its index, 10 + 2.
        Assert.Equal(0, corps.RemoveMember(namesake));
        Assert.Equal(12, corps.RemoveMember(heroes[2]));
        Assert.Equal(CorpsData.NoSeat, corps.GetMemberIndex(heroes[2]));
        Assert.False(corps.AddMember(3, namesake));
        Assert.True(corps.AddMember(3, heroes[5]));
        // 己 takes the seat that 丙 left, the third, instead of joining at the end.
        Assert.Equal("甲乙己丁戊", string.Concat(corps.MemberInfos.Select(member => member.HeroName)));
    }

    [Fact]
    public void Editing_a_cloned_corps_leaves_the_saved_one_alone()
    {
        var hero = new InstCharacter { name = "甲" };
        var saved = new CorpsData { Rank10 = { [0] = new() } };
        saved.AddMember(7, hero);
        var draft = saved.Clone();

        Assert.Equal(7, draft.RemoveMember(hero));
        Assert.Equal(7, saved.GetMemberIndex(hero));
        Assert.Same(saved.Ranking, draft.Ranking);
        Assert.Null(draft.Rank10[0]);
    }

    [Theory]
    [InlineData("0.A.12,7.B.30", "0.A.12,7.B.30")]
    [InlineData("0.A,300.B.1,3.x.9", "3.x.9")]
    [InlineData("", "")]
    public void A_mine_takes_a_new_list_of_guards_from_their_text(string text, string kept)
    {
        var mine = new MineData { defendFormation = [new(1, "old", 1)] };
        var before = mine.defendFormation;
        // Entries with too few parts, such as 0.A, or with an index beyond a byte, such as 300,
        // are dropped. The old list stays untouched because a new one replaces it.
        mine.ParserDefendFormation(text);

        Assert.Equal(kept, mine.GetDefendFormation());
        Assert.Equal("old", Assert.Single(before).heroName);
    }
}
