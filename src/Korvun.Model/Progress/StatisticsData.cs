using Korvun.Net;

namespace Korvun.Model;

/// <summary>The counters that tasks are measured against, over the lord's whole life and over one day.</summary>
public sealed partial class StatisticsData
{
    public const int CounterCount = (int)INFO_TYPE.MAX;

    /// <summary>The day that <see cref="dayDatas"/> belong to.</summary>
    public DateTime recordTime { get; set; } = WallClock.Now.Date;
    public uint[] totalDatas { get; set; } = new uint[CounterCount];
    public uint[] dayDatas { get; set; } = new uint[CounterCount];

    public static StatisticsData Write(TqBuffer packet)
    {
        var data = new StatisticsData { recordTime = packet.ReadDate() };
        for (var i = 0; i < CounterCount; i++)
        {
            data.totalDatas[i] = packet.ReadUInt32();
            data.dayDatas[i] = packet.ReadUInt32();
        }
        return data;
    }

    public static void Read(StatisticsData data, TqBuffer packet)
    {
        packet.WriteDate(data.recordTime);
        for (var i = 0; i < CounterCount; i++)
        {
            packet.Write(data.totalDatas[i]);
            packet.Write(data.dayDatas[i]);
        }
    }

    public void ResetDayValue() => Array.Clear(dayDatas);
}
