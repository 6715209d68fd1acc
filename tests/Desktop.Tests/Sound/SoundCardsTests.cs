/*
 * Checks the decision whether sound can be had: NoneReason returns null if so, otherwise the text
 * of the reason. The environment, the file check and the card list are passed in as functions, so
 * the cases do not depend on the machine's own sound setup.
 */
using Dravonel.Desktop.Audio;

namespace Dravonel.Desktop.Tests.Sound;

public class SoundCardsTests
{
    [SkippableTheory]
    [InlineData(null, null, null, "no sound cards (the kernel lists none) and no sound server")]
    [InlineData(null, null, "--- no soundcards ---\n", "no sound cards and no sound server")]
    [InlineData(null, null, " 0 [PCH ]: HDA-Intel - HDA Intel PCH\n", null)]
    [InlineData("tcp:10.0.0.2", null, null, null)]          // a sound server elsewhere
    [InlineData(null, "/run/user/1000", null, null)]        // a local sound server's socket
    [InlineData(null, null, null, null, "null")]            // the sound library's driver named outright
    public void The_sound_library_is_only_asked_when_sound_can_be_had(string? pulse, string? runtime, string? cards, string? reason, string? driver = null)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the kernel's card list is a Linux thing");
        string? Env(string name) => name switch { "PULSE_SERVER" => pulse, "XDG_RUNTIME_DIR" => runtime, "ALSOFT_DRIVERS" => driver, _ => null };
        // This is the one path that exists, so the row with /run/user/1000 passes only if
        // pulse/native is looked up below that folder.
        bool Exists(string path) => path == "/run/user/1000/pulse/native";
        Assert.Equal(reason, SoundCards.NoneReason(Env, Exists, _ => cards));
    }
}
