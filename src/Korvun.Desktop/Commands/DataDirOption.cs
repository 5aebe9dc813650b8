using System.CommandLine;
using Korvun.Desktop.Device;

namespace Korvun.Desktop.Commands;

/// <summary>The folder of the saves, the settings and the log, for the game and for its server alike.</summary>
internal sealed class DataDirOption : Option<string>
{
    public DataDirOption()
        : base("--data-dir")
    {
        Description = "The folder for saves, settings and the log";
        HelpName = "DIR";
        DefaultValueFactory = _ => UserFolders.Data;
    }

    /// <summary>The full path of the folder, which is made if need be.</summary>
    public string Open(ParseResult given)
    {
        var folder = given.GetRequiredValue(this);
        try
        {
            return UserFolders.CreatePrivate(folder).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"cannot use \"{folder}\" as the data folder: {exception.Message}", exception);
        }
    }
}
