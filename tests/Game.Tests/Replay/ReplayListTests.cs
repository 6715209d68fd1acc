/*
 * Fills a shelf in a temporary data folder with a saved, a recent, a damaged and a foreign-version
 * replay, then opens the list scene on it. The test reads the cards' order, labels and buttons
 * from the scene objects. It ends by clicking Watch and checking that the viewer runs that battle
 * and knows the way back to the list.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Replay;

/// <summary>The replay list shows every kept battle, says which cannot be played, and starts watching one.</summary>
public class ReplayListTests
{
    [Fact]
    public void The_list_shows_each_battle_once_saved_ones_first_refuses_the_unplayable_and_watches_one()
    {
        using var fx = new GameFixture(seed: 6);
        var shelf = new ReplayShelf(Path.Combine(fx.DataDir, "replays"));
        // Set before Record so that the finished battle lands on this shelf, and cleared in the
        // finally block because it is static.
        ReplayRecorder.Shelf = shelf;
        try
        {
            var played = ReplayRoundTripTests.Record(fx, 16);
            var file = ReplayRecorder.LastFile!;
            shelf.Save(file); // the saved battle is still among the recent ones: it is listed once, as saved
            File.Copy(file, Path.Combine(shelf.Folder, "20000101-000002-000-stage16.dvr")); // another battle, recent only
            // Sample carries a fixed version text that is not this build's, which is what makes
            // its card unplayable.
            var other = ReplayFileTests.Sample(frames: 30);
            File.WriteAllBytes(Path.Combine(shelf.Folder, "20000101-000000-000-stage1.dvr"), ReplayCodec.Write(other));
            File.WriteAllBytes(Path.Combine(shelf.Folder, "20000101-000001-000-stage1.dvr"), [1, 2, 3]);

            fx.Host.Load(ReplayList.SceneName);
            fx.Host.RunFrames(2);
            var cards = GameObject.Find("ScrollView")!.transform.Find("Content")!.Children.Select(c => c.gameObject).ToList();
            string Outcome(GameObject c) => c.transform.Find("Outcome")!.gameObject.GetComponent<Text>()!.text;

            // Five files make four cards, since the saved battle lies in both folders. The saved
            // one comes first, then the rest by the stamp in their names, newest first.
            Assert.Equal(4, cards.Count);
            Assert.NotNull(cards[0].transform.Find("SavedTag"));
            Assert.All(cards.Skip(1), c => Assert.Null(c.transform.Find("SavedTag")));
            Assert.Null(cards[0].transform.Find("Save"));
            Assert.Contains(played.Result!.Lost ? "Leader lost" : "Place", Outcome(cards[1]));
            Assert.Contains("damaged", Outcome(cards[2])); // newest first: the damaged file is a second younger
            Assert.Contains("another version", Outcome(cards[3]));
            // A missing button is the refusal: the damaged card has no Watch, just as the saved
            // card has no Save.
            Assert.Null(cards[2].transform.Find("Watch"));
            var box = UILayout.RectOf(cards[1].transform);
            var watch = UILayout.RectOf(cards[1].transform.Find("Watch")!);
            var keep = UILayout.RectOf(cards[1].transform.Find("Save")!);
            Assert.True(watch.x >= box.x + 18 && keep.xMax <= box.xMax - 18 && watch.xMax <= keep.x, "both buttons inside the card's frame, side by side");

            // Read before the click, because watching switches to another scene.
            var length = cards[1].transform.Find("Length")!.gameObject.GetComponent<Text>()!.text;
            cards[1].transform.Find("Watch")!.gameObject.GetComponent<Button>()!.Click();
            fx.Host.RunFrames(2);
            Assert.True(ReplayPlayer.Active);
            // the card and the viewer's clock name the same length
            Assert.EndsWith(" / " + length, SceneManager.ActiveScene!.Objects.Single(o => o && o.name == "Clock").GetComponent<Text>()!.text);
            Assert.Equal("SampleScene", SceneManager.ActiveScene!.name);
            // Leaving the viewer leads to ExitScene, so a replay started here returns to the list.
            Assert.Equal(ReplayList.SceneName, ReplayDriver.ExitScene);
        }
        finally { ReplayRecorder.Shelf = null; }
    }
}
