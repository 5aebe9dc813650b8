/*
 * Keeps the choice in the Select attribute of the first Server element under Root. Read and Write
 * both go through Load and ServerIn, and null from either means that there is nothing usable.
 */
using System.Xml;
using System.Xml.Linq;

namespace Korvun.Client.Shell;

/// <summary>"Login.xml", which remembers the number of the last server chosen.</summary>
public sealed class LastServerFile(string folder)
{
    private readonly string path = Path.Combine(folder, "Login.xml");

    /// <summary>Null when the file is missing or damaged.</summary>
    public string? Read() => ServerIn(Load())?.Attribute("Select")?.Value;

    public void Write(string number)
    {
        // A document that has a Server element is reused, so its other content survives. Otherwise
        // a fresh skeleton takes its place, which gives the attribute an element to sit on.
        var document = Load();
        if (document is null || ServerIn(document) is null)
            document = new XDocument(
                new XDeclaration("1.0", "utf-8", null),
                new XElement("Root", new XElement("Server"))
            );

        ServerIn(document)?.SetAttributeValue("Select", number);
        document.Save(path);
    }

    private static XElement? ServerIn(XDocument? document) =>
        document?.Element("Root")?.Descendants("Server").FirstOrDefault();

    private XDocument? Load()
    {
        try
        {
            return File.Exists(path) ? XDocument.Parse(File.ReadAllText(path)) : null;
        }
        catch (XmlException)
        {
            // An empty file ends here too, as it has no root element. Other failures, such as an
            // IOException, go on to the caller.
            return null;
        }
    }
}
