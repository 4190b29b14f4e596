/// <summary>One step of a <see cref="FluentAnimation"/>.</summary>
public abstract class FluentAction;
