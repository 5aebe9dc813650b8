/*
 * Compares what the client's code names with what exists, so that a mistyped message, picture,
 * template or scene fails a test instead of failing in play. Two tests search the client's source
 * text with the regex fields through Named, which must run while Host.Current is set because it
 * finds the source from there. The names captured are then compared with the server's routes, the
 * message families' handled ids, Art, Templates and Scenes. The third test starts from the loaded
 * catalogues instead, since names held in data rows appear nowhere in the source.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Korvun.Client.Battle;
using Korvun.Client.Messages;
using Korvun.Client.Screens.Cards;
using Korvun.Client.Shell;

namespace Korvun.Journeys;

/// <summary>Reads the client's source for what it asks for by number or by name, which no compiler checks.</summary>
public sealed class WiringTests
{
    /// <summary>
    /// Matches both Request and Message, since the server needs a route for either. Awaits below
    /// takes Request alone, so an id passed only to Message is not required to have a handler in
    /// the client.
    /// </summary>
    private const string Sends = @"\b(?:Request|Message)\(\s*MsgId\.(\w+)";
    private const string Awaits = @"\bRequest\(\s*MsgId\.(\w+)";

    // Effect names are often kept in constants, so any such text counts unless it names a node or a sprite.
    private const string EffectNames =
        """(?<!(?:Node\(|Named\(|SpriteName = |Icon\())"((?:UI-)?(?:FX|fx)_[^"{+]+)"[^:]""";

    /// <summary>
    /// Ends at the opening bracket, so a pattern appended to it goes on with the call's first
    /// argument.
    /// </summary>
    private const string SpriteCalls =
        @"\b(?:Picture|Icon|Backdrop|Page|RoundButton|Counter|Price|WithPrice|WithIcon|Backed|Patterned|Particles|FrameAnimation|Landmark|Emblem)\(";

    /// <summary>
    /// Each pattern must keep exactly one capturing group, because Named reads only Groups[1];
    /// extra grouping has to be written (?:...). The closing [,)] after a literal demands that it
    /// be the whole argument, so Icon("a", 3) yields a, while Icon("a" + x) yields nothing.
    /// </summary>
    private static readonly string[] SpritePatterns =
    [
        SpriteCalls + """\s*"([^"]+)"[,)]""",
        "SpriteName = \"([^\"]+)\"",
        // A sheet takes its painting first or second, beside a title in the game's own words.
        @"\bSheet\(\s*(?:""[^""]+"",\s*)?""([a-z][^""]*)""",
        // Either side of a choice between two pictures.
        SpriteCalls + """[^;"]*?\?\s*"([^"]+)"\s*:""",
        SpriteCalls + """[^;"]*?\?\s*"[^"]+"\s*:\s*"([^"]+)"[,)]""",
        """SpriteName = [^;"]*?\?\s*"([^"]+)"\s*:""",
        """SpriteName = [^;"]*?\?\s*"[^"]+"\s*:\s*"([^"]+)";""",
        // The kit's own pictures, wherever their names are kept.
        "\"(kit-[^\"{]+)\"",
    ];

    // Lists of names that a picture is chosen from: the arms of a switch, and tables of emblems or faces.
    private static readonly string[] SpriteListPatterns =
    [
        @"SpriteName = [^;]*?switch\s*\{([^}]*)\}",
        @"(?:Emblems|Faces)\s*=\s*\[([^\]]*)\]",
    ];

    /// <summary>
    /// Except returns what is on the left and missing on the right, so a failure prints the ids
    /// that lack a route or a handler. Routes or handlers that the client's source does not name
    /// are allowed.
    /// </summary>
    [Fact]
    public void TheServerHandlesAllThatTheClientSendsAndTheClientEveryAnswer() =>
        Journey.Run(game =>
        {
            game.ReachLogin();
            var served = game.Server.Realm.Routes.Ids;
            var heard = MessageFamily.All.SelectMany(family => family.HandledIds);
            var gearChanges = GearSlot.All.Select(slot => slot.ChangeMessage).ToList();

            // A gear slot carries its message id as a value, which the text search cannot tie to a
            // Request call, so those ids are added by hand to both checks.
            Assert.Empty(Named(Sends).Select(IdOf).Concat(gearChanges).Except(served));
            Assert.Empty(Named(Awaits).Select(IdOf).Concat(gearChanges).Except(heard));
        });

    /// <summary>
    /// Besides reporting names that do not exist, this fails when a pattern stops matching, through
    /// the check inside Named. Renaming a helper such as Stroke or Figure in the client therefore
    /// means changing its pattern here too.
    /// </summary>
    [Fact]
    public void EverySpriteTemplateAndSceneThatTheCodeNamesExists() =>
        Journey.Run(_ =>
        {
            Assert.Empty(SpritePatterns.SelectMany(Named).Where(name => !Art.Has(name)).ToList());
            // Works in two passes: the outer pattern captures the whole body of a switch or table,
            // then the inner one takes each quoted name out of it. Leaving { out of the character
            // class skips text that holds a placeholder.
            Assert.Empty(
                SpriteListPatterns
                    .SelectMany(Named)
                    .SelectMany(list => Regex.Matches(list, "\"([^\"{]+)\"").Select(match => match.Groups[1].Value))
                    .Where(name => !Art.Has(name))
                    .ToList()
            );
            Assert.Empty(BoardStyleSprites().Where(name => !Art.Has(name)).ToList());
            // The call gives only the end of the picture's name: Stroke("x") is looked up as
            // stroke-x.
            Assert.Empty(
                Named(@"\bStroke\(\s*""([^""]+)""")
                    .Select(name => $"stroke-{name}")
                    .Where(name => !Art.Has(name))
                    .ToList()
            );

            // All names are brought to the folder/name form of Templates.Paths before they are
            // compared. The first pattern captures the folder with the name; the others capture a
            // bare name and add the folder, so FX_a becomes Fx/FX_a.
            IEnumerable<string> templates =
            [
                .. Named("\"((?:Anim|Date|Fx|Item|UI)/[^\"{]+)\""),
                .. Named(EffectNames).Select(name => $"Fx/{name}"),
                .. Named("\"([^\"{]+)\", GameDate.ResType.特效").Select(name => $"Fx/{name}"),
                .. Named("\"([^\"{]+)\", GameDate.ResType.UI").Select(name => $"UI/{name}"),
                .. Named("""\bFigure\(\s*"([^"]+)",\s*[\d.]+f\)""").Select(name => $"Anim/{name}"),
            ];
            Assert.Empty(templates.Except(Templates.Paths));

            // Constants count as static fields in reflection, so GetValue(null) reads them as
            // well. OfType drops nulls and values that are not strings. A new class of scene names
            // is picked up by itself if its name ends in Scenes and it sits in the same assembly.
            var scenes = typeof(SceneNames)
                .Assembly.GetTypes()
                .Where(type => type == typeof(SceneNames) || type.Name.EndsWith("Scenes", StringComparison.Ordinal))
                .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
                .Select(field => field.GetValue(null))
                .OfType<string>();
            Assert.Empty(scenes.Except(Scenes.Names));
        });

    [Fact]
    public void EveryPictureFigureAndEffectThatTheClientMakesOfADataRowExists() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            var data = game.Server.Realm.Data;
            var skills = BaseItem.ItemList.Values.OfType<BaseEquip>().ToList();
            List<BaseCharacter> characters =
            [
                .. BaseCharacter.CharacterList.Values,
                .. BaseCharacter.MonsterList.Values,
                .. BaseCharacter.GuardList.Values,
            ];
            // An empty catalogue would give no names to look up, and the checks below would pass
            // without testing anything.
            Assert.All<ICollection>([skills, characters, Mansion.Lord.TaskList], Assert.NotEmpty);

            // A character adds its own name, its profession type and its skill names as pictures;
            // a mine adds its icon and the name of what it yields.
            IEnumerable<string> sprites =
            [
                .. BaseItem.ItemList.Values.Concat(BaseItem.SoulItemList.Values).Select(CardText.IconOf),
                .. characters.SelectMany(character =>
                    character.skillNames.Prepend($"{character.professionType}").Prepend(character.name)
                ),
                .. skills.Select(skill => skill.name),
                .. Mansion.Lord.TaskList.Select(task => task.name),
                .. data.Mines.Values.SelectMany(mine => (string[])[mine.Icon, $"{mine.Yields}"]),
            ];
            // Rows may leave a name empty, so empty names are skipped and not reported as missing.
            Assert.Empty(sprites.Where(name => name.Length > 0 && !Art.Has(name)).Distinct().ToList());

            // The fx field can list several effects split by commas: "a,b" leads to Fx/a and Fx/b.
            // Empty pieces are filtered out below.
            IEnumerable<string> effects =
            [
                .. skills.SelectMany(skill =>
                    skill.fx.Split(',').Concat(skill.effects.Select(effect => effect.fxName))
                ),
                .. characters.SelectMany(character =>
                    (string[])[character.atkFx, character.atkFxCasted, character.atkFxShow]
                ),
            ];
            IEnumerable<string> templates =
            [
                .. effects.Where(name => name.Length > 0).Select(name => $"Fx/{name}"),
                .. characters.Select(character => character.name).Concat(data.DayBosses).Select(name => $"Anim/{name}"),
            ];
            Assert.Empty(templates.Except(Templates.Paths).ToList());
        });

    /// <summary>The pictures that a board of each style puts together from its name.</summary>
    private static IEnumerable<string> BoardStyleSprites() =>
        ((string[])["草地", "天宫", "火山", "山石", "冰川", "沙漠", "墓地"])
            .Select(name => BoardStyle.Find(name)!)
            .SelectMany(style =>
                ((int[])[1, 2]).SelectMany(variant =>
                    (string[])
                        [
                            style.Ground(variant),
                            style.DarkWall(variant),
                            style.LitWall(variant),
                            style.Obstacle(variant),
                            style.LeftDoor,
                            style.RightDoor,
                            style.DoorFrame,
                        ]
                )
            )
            .Append(BoardStyle.Find(BoardStyle.Meadow)!.Ground(3));

    /// <summary>
    /// The cast unboxes, so the field must be declared as uint. A name that MsgId does not declare
    /// gives no field and ends in an exception.
    /// </summary>
    private static uint IdOf(string name) => (uint)typeof(MsgId).GetField(name)!.GetValue(null)!;

    /// <summary>What the pattern's group captures anywhere in the client. A pattern that finds nothing is out of date.</summary>
    private static List<string> Named(string pattern)
    {
        var client = Path.Combine(Host.Current.Files.Folder, "..", "src", "Korvun.Client");
        // Each file is searched as one text, so the \s* in the patterns also matches a call whose
        // first argument stands on the next line.
        var names = Directory
            .EnumerateFiles(client, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(WithoutComments(file), pattern))
            .Select(match => match.Groups[1].Value)
            .Distinct()
            .ToList();
        Assert.NotEmpty(names);
        return names;
    }

    /// <summary>
    /// Drops lines that begin with // after their indentation, including doc comments. A comment
    /// behind code on the same line, or a block comment, is still searched.
    /// </summary>
    private static string WithoutComments(string file) =>
        string.Join(
            '\n',
            File.ReadLines(file).Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal))
        );
}
