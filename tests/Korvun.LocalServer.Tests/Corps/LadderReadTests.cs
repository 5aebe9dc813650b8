/*
 * Compares the ladder, the order by points, the neighbours on offer and the written top ten with
 * slow versions worked out from every lord. Populate builds a crowd, Change makes one random
 * change and Check does the comparing. Check runs after a commit, inside the changing transaction
 * and after a rollback, because the quick reading must be right in all three. The seed is fixed,
 * so the sequence of changes is repeatable.
 */
using Korvun.LocalServer.Accounts;
using Korvun.LocalServer.Core;
using Korvun.LocalServer.Corps;
using Korvun.LocalServer.Lords;

namespace Korvun.LocalServer.Tests.Corps;

/// <summary>The ladder is read from an index; it must say what a reading of every lord says.</summary>
public sealed class LadderReadTests : IDisposable
{
    private const int Crowd = 300;

    private readonly TestServer _server = new();
    private readonly Random _random = new(5);
    /// <summary>
    /// Not rolled back with a failed transaction; names then skip a number but are never used
    /// twice.
    /// </summary>
    private int _newcomers;

    private Realm Realm => _server.Server.Realm;

    [Fact]
    public void The_ladder_points_and_neighbours_match_a_reading_of_every_lord_through_changes()
    {
        Realm.Run(Populate);
        Realm.Run(Check);
        for (var round = 0; round < 60; round++)
        {
            Realm.Run(Change);
            Realm.Run(Check);
            // Checks before the commit, so the ladder must already show changes that only this
            // transaction holds.
            Realm.Run(transaction =>
            {
                Change(transaction);
                Check(transaction);
            });
            // The thrown exception undoes the change, and the check that follows must find the
            // ladder as it was before.
            Assert.Throws<InvalidOperationException>(() =>
                Realm.Run(transaction =>
                {
                    Change(transaction);
                    throw new InvalidOperationException("refused");
                })
            );
            Realm.Run(Check);
        }
    }

    [Fact]
    public void The_top_ten_is_written_anew_for_a_lord_who_changed_or_is_changing()
    {
        var best = "";
        Realm.Run(transaction => best = transaction.Ladder().First().Name);
        var client = _server.JoinMidGame();
        // Besides comparing, this has the server write the ten once, so that an outdated copy
        // would show after the edit.
        Assert.Equal(TopTen(), Written(client.Ask(MsgId.PVP_RACE_RANK10)));
        _server.Edit(context => context.Lord.Generals.Values.First().Level += 1, best);
        Assert.Equal(TopTen(), Written(client.Ask(MsgId.PVP_RACE_RANK10)));
        Realm.Run(transaction =>
        {
            // The change is not committed yet, so the rows must be written from the transaction's
            // own lord and not from the stored one.
            transaction.FindLord(best)!.Level += 1;
            var written = new TqBuffer();
            transaction.For(transaction.FindLord("玄德")!).WriteOpponents(written, transaction.Ladder().Take(10));
            Assert.Equal(TopTen(transaction), written.Bytes.ToArray());
        });
    }

    public void Dispose() => _server.Dispose();

    /// <summary>The top ten as written from scratch.</summary>
    private byte[] TopTen(Transaction? within = null)
    {
        var written = new TqBuffer();
        void Write(Transaction transaction) =>
            written.WriteList(
                transaction.Ladder().Take(10),
                (lord, into) => CorpsRank.Read(transaction.For(lord).AsOpponent(), into)
            );
        if (within is null)
            Realm.Run(Write);
        else
            Write(within);
        return written.Bytes.ToArray();
    }

    /// <summary>
    /// Takes the reply from its read offset on, so only the body is compared.
    /// </summary>
    private static byte[] Written(TqNwkPacket reply) => reply.Bytes[reply.GetReadOffset()..].ToArray();

    /// <summary>Players beside the rivals, some not yet on the ladder, with gaps between places and equal points.</summary>
    private void Populate(Transaction transaction)
    {
        // 600 places from 100 to 699 for 300 lords: no two share one, and gaps are certain.
        var places = Enumerable.Range(100, 2 * Crowd).ToArray();
        _random.Shuffle(places);
        for (var number = 0; number < Crowd; number++)
        {
            var lord = NewLord(transaction);
            // Every fifth lord stays off the ladder, which leaves 60 for Change to bring in later.
            if (number % 5 == 0)
                continue;
            lord.Corps = [new(8, lord.Generals.Keys.First())];
            lord.CorpsRank = places[number];
            // There are only 20 possible values for 240 lords, so equal points are certain.
            lord.CorpsPoints = _random.Next(20) * 10;
        }
    }

    private void Change(Transaction transaction)
    {
        // The survey serves only to choose a name; the lord to be changed is then fetched with
        // FindLord.
        var ranked = transaction.SurveyLords().Where(lord => lord.CorpsRank > 0).Select(lord => lord.Name).ToList();
        var someone = transaction.FindLord(ranked[_random.Next(ranked.Count)])!;
        switch (_random.Next(4))
        {
            case 0:
                // May pick the same lord again, in which case the swap changes nothing.
                var other = transaction.FindLord(ranked[_random.Next(ranked.Count)])!;
                (someone.CorpsRank, other.CorpsRank) = (other.CorpsRank, someone.CorpsRank);
                break;
            case 1:
                someone.CorpsPoints += _random.Next(-3, 4) * 10;
                break;
            case 2:
                Field(transaction, NewLord(transaction));
                break;
            default:
                // Brings in a player who has no place yet, or a new one when none is waiting.
                var waiting = transaction.SurveyLords().FirstOrDefault(lord => lord.CorpsRank == 0 && !lord.IsRival);
                Field(transaction, waiting is null ? NewLord(transaction) : transaction.FindLord(waiting.Name)!);
                break;
        }
    }

    private void Check(Transaction transaction)
    {
        var ladder = transaction
            .SurveyLords()
            .Where(lord => lord.CorpsRank > 0)
            .OrderBy(lord => lord.CorpsRank)
            .ToList();
        Assert.Equal(Names(ladder), Names(transaction.Ladder()));
        // The sort is stable, so lords with equal points keep their ladder order, and
        // ByCorpsPoints must settle ties the same way.
        Assert.Equal(Names(ladder.OrderByDescending(lord => lord.CorpsPoints)), Names(transaction.ByCorpsPoints()));
        Assert.Equal(ladder.Count, ladder.DistinctBy(lord => lord.CorpsRank).Count());

        var unranked = transaction.SurveyLords().Where(lord => lord.CorpsRank == 0).Take(1);
        // Covers both ends, where the window of neighbours is cut short, the positions where it
        // starts to slide, and one at random. The indexes need a ladder of at least seven lords.
        int[] places = [0, 1, 2, 5, 6, _random.Next(ladder.Count), ladder.Count - 2, ladder.Count - 1];
        foreach (var lord in places.Select(place => ladder[place]).Concat(unranked))
        {
            var others = ladder.Where(other => other.Name != lord.Name).ToList();
            // A lord without a place counts as standing below everyone.
            var above = others.Count(other => lord.CorpsRank == 0 || other.CorpsRank < lord.CorpsRank);
            // Five above and two below, moved inwards at the ends. With 6 above, 1 is skipped;
            // with none above, the negative skip takes the first seven; last of 250, the smaller
            // of 244 and 242 gives the last seven.
            var expected = others.Skip(Math.Min(above - 5, others.Count - 7)).Take(7);
            Assert.Equal(Names(expected), Names(transaction.For(transaction.FindLord(lord.Name)!).Opponents()));
        }
    }

    private LordSave NewLord(Transaction transaction)
    {
        var name = $"新人{_newcomers++}";
        return transaction.AddPlayerLord(transaction.Add(new Account(name, PasswordHash.Of(name, 1))), name).Lord;
    }

    /// <summary>
    /// Unlike Populate, which sets the place itself, this leaves it to FieldCorps.
    /// </summary>
    private static void Field(Transaction transaction, LordSave lord) =>
        transaction.For(lord).FieldCorps([new(8, lord.Generals.Keys.First())]);

    private static List<string> Names(IEnumerable<LordSave> lords) => [.. lords.Select(lord => lord.Name)];
}
