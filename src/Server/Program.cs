using Dravonel.PlayInfoServer;

// The reference server the game can be pointed at: banner list and play-data uploads.
ServerOptions options;
try { options = ServerOptions.Parse(args); }
catch (ArgumentException ex) { Console.Error.WriteLine(ex.Message); return 2; }
if (options.Daily.Worker) return await WorkerProgram.RunAsync(options);
var app = await PlayInfoApp.BuildAsync(options);
await app.StartAsync();
Console.WriteLine($"play info server on {string.Join(", ", app.Urls)} ({(options.PostgresConnection is null ? "SQLite " + options.SqliteFile : "PostgreSQL")})");
await app.WaitForShutdownAsync();
return 0;
