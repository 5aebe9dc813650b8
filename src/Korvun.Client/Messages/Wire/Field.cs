/*
 * Lets callers pass plain values to `Request` and `Message`, each turned by an implicit conversion
 * into a delegate that holds the value. Nothing is written until `MessageFamily` runs the
 * delegates on the packet, in argument order, so that order is the layout of the body.
 */
namespace Korvun.Client.Messages;

/// <summary>One value of a request's body. Its C# type decides its width on the wire.</summary>
public readonly record struct Field(Action<TqBuffer> WriteTo)
{
    public static implicit operator Field(string value) => new(body => body.Write(value));

    public static implicit operator Field(bool value) => new(body => body.Write(value));

    public static implicit operator Field(byte value) => new(body => body.Write(value));

    public static implicit operator Field(short value) => new(body => body.Write(value));

    public static implicit operator Field(ushort value) => new(body => body.Write(value));

    /// <summary>
    /// Whole-number literals and sums of smaller integers land here: a bare 5 goes out as an int,
    /// so a ushort field needs a cast.
    /// </summary>
    public static implicit operator Field(int value) => new(body => body.Write(value));

    public static implicit operator Field(uint value) => new(body => body.Write(value));

    public static implicit operator Field(long value) => new(body => body.Write(value));

    public static implicit operator Field(ulong value) => new(body => body.Write(value));

    public static implicit operator Field(float value) => new(body => body.Write(value));

    public static implicit operator Field(double value) => new(body => body.Write(value));

    public static implicit operator Field(DateTime value) => new(body => body.WriteDate(value));
}
