/*
 * Runs one play-through from the command line and reports its outcome as text and exit code.
 */
using Dravonel.PlayThrough;

var options = PlayOptions.Parse(args, out var error);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(PlayOptions.Usage);
    return 2;
}
var run = new PlayThroughRun(options, Console.WriteLine);
bool ok = run.Play();
Console.WriteLine(ok ? $"play-through passed; frames in {options.Out}" : $"play-through FAILED at '{run.FailedStep}': {run.Failure}\nframe: {run.FailedFrame}");
// 1 is a failed run, kept apart from 2 for unreadable arguments.
return ok ? 0 : 1;
