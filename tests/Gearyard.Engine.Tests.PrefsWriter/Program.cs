using System.Globalization;
using Gearyard.Engine;

// Usage: Gearyard.Engine.Tests.PrefsWriter <folder>
// Continues the counter found in the folder's store and saves after every bump, forever. Every key is
// derived from the counter so a reader can tell whether the file holds one whole state.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Gearyard.Engine.Tests.PrefsWriter <folder>");
    return 2;
}

var log = new GameLog();
log.AddSink(line => Console.Error.WriteLine(line.ToString()));
var store = new PreferenceStore(args[0], log);
var counter = store.GetInt("counter");
Console.WriteLine("ready");
Console.Out.Flush();
while (true)
{
    counter++;
    store.SetInt("counter", counter);
    store.SetInt("negated", -counter);
    store.SetString("text", counter.ToString(CultureInfo.InvariantCulture));
    // A length that changes with every write, so a torn file cannot pass for a whole one.
    store.SetString("padding", new string('x', counter % 997));
    if (!store.Save())
        return 1;
}
