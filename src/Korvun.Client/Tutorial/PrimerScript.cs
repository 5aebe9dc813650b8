/*
 * Turns two XML texts into one checked list of steps. Both go through GetHMapFromXml, which maps
 * element names to their attributes; the stories are read first, because a 剧情 step takes its lines
 * from them by name. Malformed XML, an unknown type or a bad number ends in a FormatException,
 * which Load turns into null, so its caller gets a whole tutorial or none.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using static Korvun.Client.Tutorial.PrimerData;
using Attributes = System.Collections.Generic.OrderedDictionary<string, string>;

namespace Korvun.Client.Tutorial;

/// <summary>Reads the tutorial's steps from the packaged step file and story file.</summary>
public static class PrimerScript
{
    public const string StoryFile = "tutorial/story.xml";
    public const string StepFile = "tutorial/xinshouliucheng.xml";

    private const string StoryPrefix = "Node_";

    /// <summary>The steps in order. Null, with the reason logged, when a file is missing or damaged.</summary>
    public static IReadOnlyList<PrimerData>? Load()
    {
        try
        {
            var files = Host.Current.Files;
            return Parse(files.ReadText(StoryFile) ?? "", files.ReadText(StepFile) ?? "");
        }
        catch (FormatException fault)
        {
            Log.Error($"Exception: {fault.Message}");
            return null;
        }
    }

    /// <exception cref="FormatException">The texts do not make a tutorial.</exception>
    public static IReadOnlyList<PrimerData> Parse(string storyXml, string stepXml)
    {
        var stories = new Dictionary<string, IReadOnlyList<string>>();
        // "Node_12" is filed under "12", the form in which a step's 参数 names its story. The
        // attribute values become the lines, so their order in the file is the order of the
        // telling.
        foreach (var (name, lines) in GetHMapFromXml(storyXml))
            stories[name.Replace(StoryPrefix, "")] = [.. lines.Values];

        var steps = GetHMapFromXml(stepXml).Values.Select(step => ReadStep(step, stories)).OrderBy(step => step.Index);
        // UIPrimerMgr takes the step after number n from position n of this list, which works only
        // if position and number stay in line. Numbers 1, 2, 4 fail at the third step, and so do
        // 1, 2, 2.
        return steps.Index().All(entry => entry.Item.Index == entry.Index + 1)
            ? [.. steps]
            : throw new FormatException("The steps are not numbered from 1 without a gap.");
    }

    /// <summary>The attributes, in document order, of each element under "Root".</summary>
    public static Dictionary<string, Attributes> GetHMapFromXml(string text)
    {
        var map = new Dictionary<string, Attributes>();
        foreach (var child in RootOf(text).Nodes())
        {
            // Nodes also yields comments and stray text, which are refused here just like a second
            // element of the same name.
            if (child is not XElement element || !map.TryAdd(element.Name.LocalName, AttributesOf(element)))
                throw new FormatException($"{child} is no element with a name of its own.");
        }

        return map;
    }

    private static XElement RootOf(string text)
    {
        try
        {
            return XDocument.Parse(text).Element("Root") ?? throw new FormatException("There is no Root.");
        }
        catch (XmlException fault)
        {
            throw new FormatException(fault.Message, fault);
        }
    }

    private static Attributes AttributesOf(XElement element) =>
        new(element.Attributes().Select(attribute => KeyValuePair.Create($"{attribute.Name}", attribute.Value)));

    private static PrimerData ReadStep(Attributes step, Dictionary<string, IReadOnlyList<string>> stories)
    {
        var (typeName, parameters) = (Required("类型"), Required("参数"));
        // Enum.Parse alone would also accept a number such as "3", so the text must first match a
        // declared name exactly.
        var type = Enum.GetNames<STEP_TYPE>().Contains(typeName)
            ? Enum.Parse<STEP_TYPE>(typeName)
            : throw new FormatException($"\"{typeName}\" is no type of step.");
        // Infos takes its shape from the type: "a##b" in an 操作 step gives a and b, since empty
        // pieces are dropped, and a reward splits at commas. Types without a list keep the whole
        // parameter as their one entry, which NextStep reads as the name.
        return new PrimerData
        {
            primerType = PRIMER_TYPE.流程,
            Index = Number<byte>(Required("编号")),
            Type = type,
            delayTime = Number<float>(Optional("延迟")),
            flag = Number<int>(Optional("保存")),
            Infos = type switch
            {
                STEP_TYPE.剧情 => stories.GetValueOrDefault(parameters)
                    ?? throw new FormatException($"There is no story \"{parameters}\"."),
                STEP_TYPE.操作 or STEP_TYPE.操作等待 => parameters.Split('#', StringSplitOptions.RemoveEmptyEntries),
                STEP_TYPE.奖励 => parameters.Split(',', StringSplitOptions.RemoveEmptyEntries),
                _ => [parameters],
            },
        };

        string Required(string name) =>
            step.GetValueOrDefault(name) ?? throw new FormatException($"A step lacks its {name}.");

        // An attribute that is absent or empty counts as 0; Required, by contrast, refuses only an
        // absent one.
        string Optional(string name) => step.GetValueOrDefault(name) is { Length: > 0 } value ? value : "0";
    }

    /// <summary>
    /// The target type sets the range: 编号 is read as a byte, so 256 is refused. The invariant
    /// culture keeps "0.5" readable whatever the device's language.
    /// </summary>
    private static T Number<T>(string text)
        where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number that fits.");
}
