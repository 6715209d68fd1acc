using Dravonel.DesktopSample;

// The game's own executable with the sample scene "HostSample" registered beside the game's scenes.
HostSample.Register();
return Dravonel.Desktop.Program.Main(args);
