using Dravonel.Platform;

// Saves a store over and over until it is killed; the crash test kills it mid-write.
if (args.Length != 1) { Console.Error.WriteLine("usage: StoreCrashWriter STORE_FILE"); return 2; }
var store = new KeyValueStore(args[0]);
var big = new string('x', 200_000);
for (int round = 1; ; round++)
{
    store.SetInt("round", round);
    store.SetString("payload", big + round);
    store.Save();
    if (round == 1) Console.WriteLine("ready");
}
