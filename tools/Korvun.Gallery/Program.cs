/*
 * Parses the command line and runs one of five modes: list, check one page, check many, save many,
 * or show one. Saving and checking many pages start a child process of this same program for each
 * page, which comes back in through --save or --check-one. The exit code carries the outcome, and
 * the parent reads it to tell which children failed.
 */
using System.CommandLine;
using Korvun.Desktop;
using Korvun.Gallery;

var names = new Argument<string[]>("name")
{
    Description = "The page to open; with --screenshots, beginnings of names",
};
var list = new Option<bool>("--list") { Description = "Print the names of all pages" };
var folder = new Option<string>("--screenshots") { Description = "Save pages as DIR/NAME.png", HelpName = "DIR" };
var file = new Option<string>("--save") { Description = "Save the one page as a picture", HelpName = "FILE" };
var scale = new Option<float>("--scale") { Description = "Pixels to a design pixel", DefaultValueFactory = _ => 1 };
var checkText = new Option<bool>("--check-text")
{
    Description =
        "Play pages without a window and list each text that is too small, spills onto another or is partly covered",
};
var checkContrast = new Option<bool>("--check-contrast")
{
    Description =
        "With --check-text, also list each text that is faint against its outline or the plain picture behind it",
};
// Passed by TextCheck to its child processes, so the name must match the one used there.
var checkOne = new Option<string>("--check-one") { Hidden = true };

var gallery = new RootCommand("Shows the game's scenes and panels one by one.")
{
    names,
    list,
    folder,
    file,
    scale,
    checkText,
    checkContrast,
    checkOne,
};
gallery.SetAction(given =>
{
    var asked = given.GetValue(names) ?? [];
    // The first mode given wins, in this order; for instance, --list beside --screenshots only
    // prints names.
    return given.GetValue(list) ? List()
        : given.GetValue(checkOne) is { } page ? CheckOne(page, given.GetValue(checkContrast))
        : given.GetValue(checkText) ? CheckAll(asked, given.GetValue(checkContrast))
        : given.GetValue(folder) is { } into ? SaveAll(asked, into, given.GetValue(scale))
        : Show(asked, given.GetValue(file), given.GetValue(scale));
});
return CommandLine.Run("gallery", gallery, args);

static int List()
{
    Console.WriteLine(string.Join('\n', Page.All.Select(page => page.Name)));
    return 0;
}

static int SaveAll(string[] prefixes, string folder, float scale)
{
    // No names becomes one empty beginning, which fits every page. Distinct keeps overlapping
    // beginnings such as "store" and "store-vip" from saving a page twice.
    var pages = prefixes.DefaultIfEmpty("").SelectMany(StartingWith).Distinct().ToList();
    var failed = Screenshots.Save(pages, folder, scale).Result;
    Console.WriteLine($"{pages.Count} pages, {failed.Count} failed {string.Join(' ', failed)}".TrimEnd());
    return failed.Count > 0 ? 1 : 0;
}

static int CheckAll(string[] prefixes, bool contrast)
{
    var pages = prefixes.DefaultIfEmpty("").SelectMany(StartingWith).Distinct().ToList();
    var faults = TextCheck.Run(pages, contrast).Result;
    Console.WriteLine(string.Join('\n', faults.Append($"{pages.Count} pages, {faults.Count} faults")));
    return faults.Count > 0 ? 1 : 0;
}

static int CheckOne(string name, bool contrast)
{
    // The name must match exactly one page in full. Each fault ends in a line break because the
    // parent splits this output into lines.
    Console.Write(
        string.Concat(TextCheck.Run(Page.All.Single(page => page.Name == name), contrast).Select(f => f + '\n'))
    );
    // Zero even when faults were printed, as the parent takes another code to mean that the page
    // itself failed.
    return 0;
}

static int Show(string[] names, string? file, float scale)
{
    var name = names is [var only] ? only : throw new StartException("name one page; --list shows them all");
    // A beginning is enough; where several pages fit, the first in the order of Page.All opens.
    using var viewer = new Viewer(StartingWith(name)[0]);
    if (file is null)
    {
        viewer.Run();
    }
    else
    {
        viewer.Save(file, scale);
    }

    return viewer.HasFailed ? 1 : 0;
}

// Throws rather than give an empty list, so callers may take the first element unchecked. Case
// counts in the comparison.
static List<Page> StartingWith(string prefix) =>
    Page.All.Where(page => page.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList() is { Count: > 0 } pages
        ? pages
        : throw new StartException($"there is no page \"{prefix}\"; --list shows them all");
