using System.Text.RegularExpressions;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Manners;

/// <summary>
/// Scripts find the objects their scene's builder made by name. Every scene is built and every
/// name written in the source of the scripts it holds must be there: a renamed object would
/// otherwise turn a script's lookup into a silent no-op.
/// </summary>
public class LookedUpNameTests
{
    private static readonly Regex ObjectLookup = new("GameObject\\.Find\\(\"([^\"]+)\"\\)", RegexOptions.Compiled);
    private static readonly Regex PathLookup = new("(?<!GameObject)\\.Find\\(\"([^\"]+)\"\\)", RegexOptions.Compiled);
    private static readonly Regex TypeDeclaration = new("\\b(?:class|struct|record)\\s+([A-Za-z_][A-Za-z0-9_]*)", RegexOptions.Compiled);

    /// <summary>
    /// Names a script looks up with a null check because some scenes or some players lack them.
    /// Each must still turn up in some scene for one of the two players below (the veteran has won trophies
    /// and kept a battle), so a renamed one fails too.
    /// </summary>
    private static readonly HashSet<string> SometimesAbsent = new(StringComparer.Ordinal)
    {
        "JoyConObj",                  // the pad's object: only in controller mode
        "psicon_x",                   // the X key marker of the home map: only in controller mode
        "nextstage1", "nextstage2",   // the arrows to the area before and after: the first and last areas lack one, a closed area both
        "stage1", "stage2",           // the tutorial points at the first stages, which only the first area holds
        "_trf1", "_trf2", "_trfarea", // a stage's trophy mark: only once a trophy is won there
        "nejiAdd",                    // the floating screw gift figure: the home map's; the battle's offer pays points
        "alertcomTxt",                // the tutorial comment's text: only while the tutorial runs
        "Selected", "Save",           // the frame and the Save button of a replay card: no card without a stored replay
    };

    /// <summary>Names looked up only to hide or mark them when present, or in a panel made on demand; no scene needs to hold them.</summary>
    private static readonly HashSet<string> MadeOnDemand = new(StringComparer.Ordinal)
    {
        "space", "firstclickmsg",     // old hints of the home map: hidden when present, never built
        "reviewBtn",                  // the review button of the insect list: hidden when present, never built
        "NoticeBack/NoticeHint",      // inside a notice, built when one is shown
        "psicon_a",                   // looked up to see whether the notice's A marker is still to be put
    };

    private sealed record Lookups(HashSet<string> Objects, HashSet<string> Paths);

    private static readonly Lazy<Dictionary<string, Lookups>> ByType = new(ScanSource);

    /// <summary>Literal lookups of each type's source files (every partial file of a class counts).</summary>
    private static Dictionary<string, Lookups> ScanSource()
    {
        var found = new Dictionary<string, Lookups>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Path.GetDirectoryName(Assets.AssetFolder.Root)!, "src", "Game"), "*.cs", SearchOption.AllDirectories))
        {
            var text = File.ReadAllText(file);
            foreach (Match type in TypeDeclaration.Matches(text))
            {
                var name = type.Groups[1].Value;
                if (!found.TryGetValue(name, out var l)) found[name] = l = new(new(StringComparer.Ordinal), new(StringComparer.Ordinal));
                foreach (Match m in ObjectLookup.Matches(text)) l.Objects.Add(m.Groups[1].Value);
                foreach (Match m in PathLookup.Matches(text)) l.Paths.Add(m.Groups[1].Value);
            }
        }
        return found;
    }

    public static TheoryData<string> Scenes()
    {
        Content.GameContent.RegisterAll();
        var data = new TheoryData<string>();
        foreach (var name in SceneManager.Names.Order(StringComparer.Ordinal)) data.Add(name);
        return data;
    }

    [Fact]
    public void The_scan_finds_the_lookups_of_the_battle_and_home_scripts()
    {
        // a scan that read nothing would pass every scene below
        Assert.Contains("StageArea", ByType.Value["main"].Objects);
        Assert.NotEmpty(ByType.Value["MainControl"].Objects);
        Assert.Contains(ByType.Value.Values, l => l.Paths.Any(p => p.Contains('/')));
    }

    /// <summary>What the scripts present in one scene look up and what of it the scene lacks, each as "script: name".</summary>
    private static (SortedSet<string> lookedUp, SortedSet<string> missing) Survey(string scene, bool veteran)
    {
        using var game = new GameFixture();
        if (veteran)
        {
            for (int i = 1; i <= 41; i++) PCon.SetStage(i, 2);
            var g = new GameInfo().MyLoad();
            g.tutflg = 5;
            g.trfList.Add(new GameInfo.trfClass { stage = 1, bcnt = 1, pcnt = 1 });
            g.MySave();
            var shelf = ReplayShelf.InDataFolder(); // a kept battle, so the replay list has a card
            Directory.CreateDirectory(shelf.Folder);
            var kept = Replay.ReplayFileTests.Sample(frames: 30);
            kept.Header.GameVersion = GameVersion.Build; // a battle of this build, so its card offers Watch and Save
            File.WriteAllBytes(Path.Combine(shelf.Folder, "20261224-120000-000-stage16.dvr"), ReplayCodec.Write(kept));
        }
        main._switchFlg = veteran;
        try
        {
            if (scene == Content.BattleScene.Name) GameEntry.PrepareBattle(1);
            game.Host.Load(scene);
            game.Host.RunFrames(30);
            return SurveyActiveScene();
        }
        finally { main._switchFlg = false; }
    }

    private static (SortedSet<string> lookedUp, SortedSet<string> missing) SurveyActiveScene()
    {
        var objects = SceneManager.ActiveScene!.Objects;
        var scripts = new SortedSet<string>(StringComparer.Ordinal);
        var components = new List<Script>();
        foreach (var go in objects)
        {
            go.GetComponents(components);
            foreach (var s in components)
                for (var t = s.GetType(); t != null && t != typeof(Script); t = t.BaseType) scripts.Add(t.Name);
        }
        var names = new HashSet<string>(objects.Select(o => o.name), StringComparer.Ordinal);
        var lookedUp = new SortedSet<string>(StringComparer.Ordinal);
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var script in scripts)
        {
            if (!ByType.Value.TryGetValue(script, out var lookups)) continue;
            foreach (var name in lookups.Objects)
            {
                lookedUp.Add($"{script}: {name}");
                if (!names.Contains(name)) missing.Add($"{script}: {name}");
            }
            foreach (var path in lookups.Paths)
            {
                lookedUp.Add($"{script}: {path}");
                if (!objects.Any(o => o.transform.Find(path) is not null)) missing.Add($"{script}: {path}");
            }
        }
        return (lookedUp, missing);
    }

    private static string NameOf(string entry) => entry[(entry.IndexOf(": ", StringComparison.Ordinal) + 2)..];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_name_the_scene_scripts_look_up_is_in_the_scene(string scene)
    {
        var missing = Survey(scene, veteran: false).missing.Union(Survey(scene, veteran: true).missing)
            .Where(e => !SometimesAbsent.Contains(NameOf(e)) && !MadeOnDemand.Contains(NameOf(e))).ToList();
        Assert.True(missing.Count == 0, $"{scene} lacks what its scripts look up:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void Each_name_that_may_be_absent_is_present_somewhere()
    {
        Content.GameContent.RegisterAll();
        var absentEverywhere = new HashSet<string>(SometimesAbsent, StringComparer.Ordinal);
        foreach (var scene in SceneManager.Names.ToList())
            foreach (bool veteran in new[] { false, true })
            {
                var (lookedUp, missing) = Survey(scene, veteran);
                absentEverywhere.ExceptWith(lookedUp.Except(missing).Select(NameOf));
            }
        Assert.True(absentEverywhere.Count == 0, "looked up but never found in any scene: " + string.Join(", ", absentEverywhere));
    }
}
