/*
 * Keeps the value each channel had when a clip first moved it, and writes every pose relative to
 * that. AnimationPlayer calls Set for each track and Rest whenever a clip begins, so a new clip
 * does not inherit channels it leaves alone.
 */
namespace Korvun.Engine;

/// <summary>An animated part and its rest pose. Channels that no clip has moved are left to other code.</summary>
internal sealed class Joint(Node part)
{
    private readonly Dictionary<Channel, float> rest = [];

    public void Set(Channel channel, float value)
    {
        // Only the first reading is kept, so poses never pile up: from a rest X of 10, a value of
        // 5 gives 15 on every frame.
        rest.TryAdd(channel, Read(channel));
        Write(
            channel,
            channel is Channel.X or Channel.Y or Channel.Rotation ? rest[channel] + value : rest[channel] * value
        );
    }

    public void Rest()
    {
        foreach (var (channel, value) in rest)
        {
            Write(channel, value);
        }
    }

    private float Read(Channel channel) =>
        channel switch
        {
            Channel.X => part.X,
            Channel.Y => part.Y,
            Channel.Rotation => part.Rotation,
            Channel.ScaleX => part.Scale.X,
            Channel.ScaleY => part.Scale.Y,
            _ => part.Alpha,
        };

    private void Write(Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X or Channel.Y:
                // The difference is the vector index, which needs Y to follow X directly in the
                // enum, as ScaleY must follow ScaleX.
                part.Position = part.Position.WithElement(channel - Channel.X, value);
                break;
            case Channel.Rotation:
                part.Rotation = value;
                break;
            case Channel.ScaleX or Channel.ScaleY:
                part.Scale = part.Scale.WithElement(channel - Channel.ScaleX, value);
                break;
            default:
                part.Alpha = value;
                break;
        }
    }
}
