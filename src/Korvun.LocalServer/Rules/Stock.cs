namespace Korvun.LocalServer.Rules;

/// <summary>How many of each name a lord holds. A name that runs out leaves the table.</summary>
internal sealed class Stock : Dictionary<string, int>
{
    public int CountOf(string name) => this.GetValueOrDefault(name);

    public void Put(string name, long count = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        if (count > 0)
            this[name] = int.CreateSaturating(CountOf(name) + count);
    }

    /// <summary>Takes that many, or refuses. The count may come straight from a packet.</summary>
    public void Take(string name, long count = 1, MSG_ERROR shortage = NOT_ENOUGH_COUNT)
    {
        Require(count >= 0, DATA_ERROR);
        Require(CountOf(name) >= count, shortage);
        if (CountOf(name) == count)
            Remove(name);
        else
            this[name] -= (int)count;
    }
}
