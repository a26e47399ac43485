namespace Vurodi.Engine.Widgets;

/// <summary>
/// Marks a widget class whose drawing may change in every frame and reach past its box, as a figure's or an effect's:
/// it has no appearance to tell, and is drawn anew in every frame, recorded by itself to learn where it drew.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class DrawnEveryFrameAttribute : Attribute;
