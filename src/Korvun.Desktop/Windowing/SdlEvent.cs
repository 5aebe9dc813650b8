/*
 * Reads SDL's event memory through typed fields laid at fixed byte offsets. Fields overlap: bytes
 * 20 to 23 hold the key code of a key event but the pointer's X of a mouse event. Kind therefore
 * has to be checked before another field is trusted to mean anything.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Korvun.Desktop.Windowing;

/// <summary>The parts of SDL's event union that the game reads; which of them hold depends on the kind.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const byte LeftButton = 1;

    [FieldOffset(0)]
    public EventKind Kind;

    [FieldOffset(13)]
    public byte KeyRepeats;

    [FieldOffset(20)]
    public KeyCode Key;

    [FieldOffset(16)]
    public byte Button;

    [FieldOffset(20)]
    public int X;

    [FieldOffset(24)]
    public int Y;

    [FieldOffset(32)]
    public float WheelNotches;

    private const int TextOffset = 12;

    public enum EventKind
    {
        KeyDown = 0x300,
        Text = 0x303,
        MouseMove = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        Wheel = 0x403,
    }

    public enum KeyCode
    {
        Backspace = 8,
        Tab = 9,
        Enter = 13,
        Escape = 27,
        KeypadEnter = 0x40000058,
    }

    public readonly string Text
    {
        get
        {
            // The text lies inline from byte 12 and ends at the first zero byte, which must be
            // there for the slice to be valid.
            var bytes = MemoryMarshal.AsBytes(new ReadOnlySpan<SdlEvent>(in this))[TextOffset..];
            return Encoding.UTF8.GetString(bytes[..bytes.IndexOf((byte)0)]);
        }
    }
}
