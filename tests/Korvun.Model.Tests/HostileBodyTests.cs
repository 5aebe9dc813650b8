using System.Reflection;
using Korvun.Net;

namespace Korvun.Model.Tests;

/// <summary>Feeds cut and random bodies to every parser of the assembly, found by its signature.</summary>
public class HostileBodyTests
{
    private const int BodiesPerParser = 3000;
    private const int MaxBodyLength = 1500;

    // Room for the fixed arrays of one record, and for one small object per byte received.
    private const long FixedAllowance = 64 * 1024;
    private const long AllowancePerByte = 256;

    private static readonly Dictionary<string, MethodInfo> Parsers = typeof(Mansion)
        .Assembly.GetTypes()
        .Where(type => type != typeof(RecordEncoding))
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
        .Where(method => method.Name.StartsWith("Write", StringComparison.Ordinal))
        .ToDictionary(method => $"{method.DeclaringType!.FullName}.{method.Name}/{method.GetParameters().Length}");

    public static TheoryData<string> ParserNames => [.. Parsers.Keys];

    [Theory]
    [MemberData(nameof(ParserNames))]
    public Task A_parser_ends_and_allocates_no_more_than_its_packet_warrants(string parser) =>
        Task.Run(() => Attack(Parsers[parser])).WaitAsync(TimeSpan.FromMinutes(1));

    private static void Attack(MethodInfo parser)
    {
        // The first call also pays for type initialisers and reflection.
        Parse(parser, []);
        var random = new Random(1);
        for (var i = 0; i < BodiesPerParser; i++)
        {
            var body = RandomBody(random);
            foreach (var bytes in new[] { body, body[..random.Next(body.Length)] })
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                Parse(parser, bytes);
                var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                if (allocated > FixedAllowance + AllowancePerByte * bytes.Length)
                    Assert.Fail($"{allocated} bytes allocated for {Convert.ToHexString(bytes)}");
            }
        }
    }

    // Zeros are valid in every field, so sparse noise gets deep into a record before it strikes.
    private static byte[] RandomBody(Random random)
    {
        var body = new byte[random.Next(1, MaxBodyLength)];
        var noise = Math.Pow(random.NextDouble(), 3);
        for (var i = 0; i < body.Length; i++)
        {
            if (random.NextDouble() < noise)
                body[i] = random.GetItems<byte>([1, 2, 0x7F, 0xFF, (byte)random.Next(256)], 1)[0];
        }
        return body;
    }

    private static void Parse(MethodInfo parser, byte[] body)
    {
        var packet = new TqBuffer();
        packet.WriteData(body);
        object?[] arguments =
        [
            .. parser.GetParameters().Select(parameter => ArgumentFor(parameter.ParameterType, packet)),
        ];
        try
        {
            parser.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (InvalidDataException)
        {
            // The one way in which a parser may refuse a record.
        }
    }

    private static object? ArgumentFor(Type type, TqBuffer packet) =>
        type == typeof(TqBuffer) ? packet
        : type == typeof(string) ? "主公"
        : Activator.CreateInstance(type);
}
