/*
 * Gathers names from the decrypted config tables, the game's source, the SVG pictures and the UI
 * files, and checks each against the shipped assets. NamesInCode, Names and Files do the gathering
 * from text by regular expressions, whose group called name holds the result. Other tests build
 * the real templates and components and ask ShippedArt what they lack. The test framework makes a
 * new instance for each test, so each has its own running game and art, released in Dispose.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Holdout.Content.Sounds;
using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Playtest;

namespace Holdout.Content.Tests;

/// <summary>Follows every name that leads out of a table, a UI file or the game's code. Table to table is in Tables.</summary>
public sealed class ReferenceTests : IDisposable
{
    /// <summary>
    /// Matches a quoted string without spaces or braces, so interpolated strings and sentences are
    /// left out.
    /// </summary>
    const string Literal = @"""(?<name>[^""{}\s]+)""";

    readonly TestGame game = TestGame.InArena();
    readonly ShippedArt art = new();

    static IEnumerable<GunWeaponBaseInfoDataTableItem> Guns => GunWeaponBaseInfoDataTable.Instance.dic.Values;
    static IEnumerable<PartnerBaseInfoDataTableItem> Partners => PartnerBaseInfoDataTable.Instance.dic.Values;
    static IEnumerable<RandomSkillDataTableItem> Pickups => RandomSkillDataTable.Instance.dic.Values;
    static IEnumerable<CustomsPassDataTableItem> Stages => CustomsPassDataTable.Instance.dic.Values;
    /// <summary>
    /// The query is lazy: each pass over Tables or Cells loads and decrypts the tables again.
    /// </summary>
    static IEnumerable<string> Tables => Assets.LoadAll<string>("Config").Select(DataSecurityUtils.AESDecrypt);
    /// <summary>
    /// The first three lines of a table are not data. Rows are cut at each comma, so a text with a
    /// comma counts as two cells.
    /// </summary>
    static IEnumerable<string> Cells => Tables.SelectMany(table => table.Split('\n').Skip(3)).SelectMany(row => row.Split(','));

    static IEnumerable<ComponentDefinition> Components =>
        Assets.LoadAll<UiPackage>("FUI").SelectMany(package => package.Components.Values);

    public void Dispose()
    {
        // Art goes first, the reverse of the order in which the two fields are made.
        art.Dispose();
        game.Dispose();
    }

    [Fact]
    public void Every_template_and_skin_that_a_table_or_the_code_names_exists()
    {
        // A gun may leave bulletRes empty and is then skipped; the other columns must name
        // something in each row.
        string[] named =
        [
            .. Cells.Where(cell => cell.StartsWith("Prefabs/")),
            .. Guns.Where(gun => gun.bulletRes != "").Select(gun => $"Prefabs/Gun/Bullet/{gun.bulletRes}"),
            .. Pickups.Select(pickup => $"Prefabs/Skill/RandomSkill/{pickup.model}"),
            .. ZombieDataTable.Instance.dic.Values.Select(zombie => $"Prefabs/Zombies/{zombie.model}"),
            .. Stages.Select(stage => $"Textures/{stage.skin}"),
        ];
        string[] paths =
            [.. Assets.Paths<SceneObject>(), .. Assets.Paths<Skin>(), .. Assets.Paths<Container>(), .. Assets.Paths<Image>()];

        Assert.Empty(named.Except(paths));

        // The code also names folders and stems, and completes them as it runs.
        var stems = NamesInCode(@"""(?<name>(Prefabs|Textures)/[^""{]*)");
        // A stem passes if any path begins with it. A string such as "Prefabs/Gun/{id}" is cut at
        // the brace, and "Prefabs/Gun/" needs just one asset below it.
        Assert.All(stems, stem => Assert.Contains(paths, path => path.StartsWith(stem)));
    }

    [Fact]
    public void Every_picture_that_a_table_the_code_or_another_picture_names_exists()
    {
        var compounded = Guns.Where(gun => gun.pathway == (int)WeaponPathwayType.Syntheize);
        string[] named =
        [
            .. Cells.Where(cell => cell.StartsWith(UiPackages.Scheme)),
            .. Partners.SelectMany(partner => new[] { partner.iconUrl, partner.skillicon }),
            .. Pickups.Select(pickup => pickup.icon),
            .. MissionEverydayDataTable.Instance.dic.Values.Select(mission => mission.icon),
            .. compounded.Select(gun => $"suipian_{gun.id}"),
            .. Stages.Select(stage => $"Scene{stage.sceneId}"),
            .. Enum.GetNames<LanguageType>().Select(language => $"StartGame_{language}"),
            .. NamesInCode(@"""(?<name>ui://[^""{]*[^""{/])""").Where(url => !Assets.Contains<Engine.Audio.AudioClip>(url)),
            .. Files("content/pictures", "*.svg").SelectMany(svg => Names(svg, $"<image[^>]* href={Literal}")),
            .. Files("content/ui", "*.xml").SelectMany(xml => Names(xml, $@"<picture [^>]*src={Literal}")),
        ];

        Assert.All(named.Except(Components.Select(component => component.Url)), name => Assert.True(art.HasPicture(name)));
    }

    [Fact]
    public void Every_sound_that_the_code_names_exists()
    {
        const string Players = @"AudioManager\.Play|playSound\d?|PlayerBgAudio|StartChangeTextAudio|Say|Fly";
        // Finds the first string literal after the opening bracket of a call to one of the
        // players, on the same line and before any semicolon.
        var played = NamesInCode($@"\b({Players})\([^""\n;]*{Literal}");
        // Also catches names kept in variables or constants whose own name ends in sound, music or
        // fanfare, in any case.
        var named = NamesInCode($@"(?i)string \w*(sound|music|fanfare) = {Literal}");

        Assert.Empty(played.Concat(named).Except(SoundLibrary.All.Select(clip => clip.Name)));
    }

    [Fact]
    public void Every_template_clones_and_activates() => Assert.All(Assets.Paths<SceneObject>(), path =>
    {
        // It gets no frame: zombies, shots and pickups are filled in by whoever takes them from the pool.
        var clone = Assets.Load<SceneObject>(path).Clone();
        clone.IsActive = true;
        clone.IsActive = false;
        clone.Destroy();
        // The step comes only after Destroy, so the clone lives through none.
        game.Step();
    });

    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Chinese)]
    [InlineData(LanguageType.ChineseTraditional)]
    public void Every_component_has_its_pictures_and_every_text_of_the_screens_its_glyphs(LanguageType language)
    {
        var packages = game.Ui.Packages;
        // The language must be set before the components are created below, so that they are built
        // with its texts.
        packages.Strings = Assets.Load<StringTable>($"Language/{language}");
        Assert.All(packages.Strings.Texts, text => Assert.NotEqual("", text.Value));
        Assert.Empty(packages.Strings.Texts.Values.SelectMany(art.MissingGlyphs));

        Assert.All(Components, definition =>
        {
            // Each component is put on the live UI, checked with all its descendants, and disposed
            // before the next, so they don't pile up.
            var component = game.Ui.AddChild(packages.Create(definition.Package.Name, definition.Name)!);
            Assert.All(component.Descendants(), widget => Assert.Null(art.WhatIsMissing(widget)));
            component.Dispose();
        });
    }

    [Fact]
    public void Every_character_of_the_tables_the_code_and_the_pictures_has_a_glyph()
    {
        // All string literals of the code count as text that may be shown, except the names of
        // sounds, some of which hold characters that would otherwise need a glyph.
        string[] texts =
        [
            .. Cells,
            .. NamesInCode(@"""(?<name>[^""\n]*)""").Except(SoundLibrary.All.Select(clip => clip.Name)),
            .. Files("content/pictures", "*.svg").Select(svg => XElement.Parse(svg).Value),
        ];

        // Comparing with an empty string makes a failure print the missing characters themselves.
        Assert.Equal("", string.Concat(texts.SelectMany(art.MissingGlyphs).Distinct()));
    }

    static List<string> NamesInCode(string pattern)
    {
        List<string> names = [.. Files("src/Holdout.Game", "*.cs").SelectMany(code => Names(code, pattern)).Distinct()];
        // A pattern that matches nothing would let its test pass without checking anything, so an
        // empty result fails here.
        Assert.NotEmpty(names);
        return names;
    }

    static IEnumerable<string> Names(string text, string pattern) =>
        Regex.Matches(text, pattern).Select(match => match.Groups["name"].Value);

    /// <summary>The texts of the repository's own files; what a build has generated is left out.</summary>
    static IEnumerable<string> Files(string folder, string pattern)
    {
        // Climbs from the test's output folder to the one that holds Holdout.slnx, so the tests
        // must run from inside the repository.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Holdout.slnx")))
            root = root.Parent!;

        // The path is taken relative to the root, so a folder called obj above the repository does
        // not exclude everything.
        return Directory.GetFiles(Path.Combine(root.FullName, folder), pattern, SearchOption.AllDirectories)
            .Where(file => !Path.GetRelativePath(root.FullName, file).Split(Path.DirectorySeparatorChar).Contains("obj"))
            .Select(File.ReadAllText);
    }
}
