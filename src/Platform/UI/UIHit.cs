namespace Dravonel.Platform;

/// <summary>The topmost screen control under a point, with the button and scroll view it belongs to.</summary>
public readonly record struct UIHit(GameObject target, Button? button, ScrollRect? scroll);
