namespace Dravonel.Platform; internal static class PlatformInfo { }
