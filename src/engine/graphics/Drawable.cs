namespace Pelorix.Engine;

/// <summary>A component that the 3D renderer draws while it is enabled and its object is active.</summary>
public abstract class Drawable : Component;
