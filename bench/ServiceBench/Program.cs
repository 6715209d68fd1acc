/*
 * Measures whether slow outside services hold up the game's frames. A first visit to the scene
 * takes the one-time costs, then the service addresses are set and the scene is loaded again. The
 * loop runs frames for 7 s, longer than the server's delay, so it covers both the wait and the
 * arrival of the answers.
 */
using System.Diagnostics;
using System.Globalization;
using Dravonel.Game;
using Dravonel.ServiceBench;

// The home map with its banner list and upload pointed at a server that answers after 5 s:
// every frame's time while the requests hang, at the game's 30 frames a second.
if (HeadlessStart.MissingAssets() is { } noAssets) { Console.Error.WriteLine($"ServiceBench: {noAssets}"); return 1; }
var dir = Path.Combine(Path.GetTempPath(), "dravonel-servicebench-" + Environment.ProcessId);
var host = HeadlessStart.Open(dir, seed: 1);
host.Load("Main"); // warm-up visit, nothing configured
host.RunFrames(60);

using var server = new SlowServer(TimeSpan.FromSeconds(5));
ServiceSettings.SetAddress(ServiceSettings.BannerPrimaryKey, server.Base + "QorvBanner/");
ServiceSettings.SetAddress(ServiceSettings.PlayInfoKey, server.Base);
ServiceSettings.UploadConsent = true;

host.Load("Main");
var frames = new List<double>();
var clock = Stopwatch.StartNew();
// Below zero means the caption has not been seen yet; the first frame that finds a non-empty title
// sets it.
double shownAt = -1;
var title = () => GameObject.Find("_qorvtitle")?.GetComponent<Text>()?.text;
while (clock.Elapsed < TimeSpan.FromSeconds(7))
{
    var t0 = clock.Elapsed;
    host.Loop.Frame(1f / 30);
    frames.Add((clock.Elapsed - t0).TotalMilliseconds);
    if (shownAt < 0 && title() is { Length: > 0 }) shownAt = clock.Elapsed.TotalSeconds;
    // Sleeps for what is left of the 33.3 ms: a 10 ms frame waits about 23 ms, a 40 ms frame not
    // at all.
    var wait = TimeSpan.FromSeconds(1.0 / 30) - (clock.Elapsed - t0);
    if (wait > TimeSpan.Zero) Thread.Sleep(wait);
}
// The first frame is reported by itself and would distort the maximum here.
var steady = frames.Skip(1).Order().ToList();
string F(double v) => v.ToString("0.00", CultureInfo.InvariantCulture);
Console.WriteLine($"home scene, banner list and upload against a server answering after 5 s, {frames.Count} frames in 7 s");
Console.WriteLine($"first frame (the scene's start-up) {F(frames[0])} ms");
Console.WriteLine($"later frames: median {F(steady[steady.Count / 2])} ms, p99 {F(steady[(int)(steady.Count * 0.99)])} ms, max {F(steady[^1])} ms, over 50 ms: {frames.Skip(1).Count(f => f > 50)}");
Console.WriteLine($"answers sent by the server: {server.Answered}; banner caption shown after {(shownAt < 0 ? "never" : F(shownAt) + " s")}");
HeadlessStart.Close();
try { Directory.Delete(dir, true); } catch (IOException) { }
return 0;
