using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Korvun.Client.Tutorial;

/// <summary>A lord's tutorial progress on this device: the position of the last save point, or <see cref="Finished"/>.</summary>
public sealed class PrimerPhaseFile(string folder, string lord)
{
    public const int Finished = -1;

    private const string UnsafeCharacters = "%/\\:*?\"<>|";

    /// <summary>The file of the lord who is signed in.</summary>
    public static PrimerPhaseFile Current => new(Host.Current.DataFolder, Mansion.Lord.name);

    public string FilePath { get; } = Path.Combine(folder, $"{Escape(lord)}.xml");

    /// <summary>A missing or damaged file counts as 0, which leaves the word to the server.</summary>
    public int ReadPrimerPhase()
    {
        try
        {
            var root = File.Exists(FilePath) ? XDocument.Parse(File.ReadAllText(FilePath)).Element("Root") : null;
            var phase = root?.Descendants("Primer").FirstOrDefault()?.Attribute("Phase")?.Value;
            return int.TryParse(phase, CultureInfo.InvariantCulture, out var number) ? number : 0;
        }
        catch (Exception fault) when (fault is XmlException or IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>A folder that takes no file costs only this device's copy: the server keeps the progress too.</summary>
    public void WritePrimerPhase(int phase)
    {
        var root = new XElement("Root", new XElement("Primer", new XAttribute("Phase", phase)));
        try
        {
            using var stream = File.Create(FilePath);
            new XDocument(new XDeclaration("1.0", "utf-8", null), root).Save(stream);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The tutorial's progress stays off this device: {fault.Message}");
        }
    }

    public void Delete() => File.Delete(FilePath);

    // The name is the player's own: it must neither lead out of the folder nor be that of "Login.xml".
    private static string Escape(string name)
    {
        var isTaken = name.Equals("Login", StringComparison.OrdinalIgnoreCase);
        return string.Concat(
            name.Select(c => isTaken || char.IsControl(c) || UnsafeCharacters.Contains(c) ? $"%{(int)c:X2}" : $"{c}")
        );
    }
}
