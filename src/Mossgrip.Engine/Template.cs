namespace Mossgrip.Engine;

/// <summary>A function that builds a fresh, detached tree. Two templates are the same when they are the same function.</summary>
public delegate Node Template();
