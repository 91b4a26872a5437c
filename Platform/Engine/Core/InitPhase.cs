namespace Engine;

/// <summary>The start-up phases, run in this order before the first scene loads.</summary>
public enum InitPhase { Registration, BeforeScene }
