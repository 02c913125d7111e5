namespace Veltrane.Engine.Rendering;

/// <summary>Draws the scene, as seen along its object's forward axis, into a part of the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that is drawn first, which is the player's view; null when there is none.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = World.Current.Running<Camera>();
            Camera? first = null;
            for (int i = 0; i < cameras.Count; i++)
            {
                if (first is null || ((Camera)cameras[i]).Order < first.Order)
                    first = (Camera)cameras[i];
            }
            return first;
        }
    }

    /// <summary>The vertical angle of view in degrees. A view narrower than <see cref="NarrowestAspect"/> gets more.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Below this ratio of width to height the view grows taller instead of losing its sides.</summary>
    public float NarrowestAspect { get; init; } = 16 / 9f;

    /// <summary>Whether the view is looked at at leisure, and so is worth the finest edges even where they cost dearly.</summary>
    public bool IsCloseUp { get; init; }

    /// <summary>Where the middle of the picture lies, one unit ahead: it slides the view without turning it.</summary>
    public Vector2 Shift { get; init; }

    public float Near { get; init; } = 0.1f;

    public float Far { get; init; } = 1000;

    /// <summary>The part of the screen that it draws to, in shares of the screen.</summary>
    public Area Viewport { get; set; } = Area.Unit;

    /// <summary>A camera of higher order draws over one of lower order.</summary>
    public int Order { get; init; }

    /// <summary>One bit for each layer that it sees.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>Whether left and right are swapped, as in a mirror.</summary>
    public bool Mirrored { get; init; }

    public Rgba Background { get; set; } = Rgba.Black;

    /// <summary>The viewport in pixels.</summary>
    public Area Pixels => new(Viewport.Min * World.Current.ScreenSize, Viewport.Max * World.Current.ScreenSize);

    /// <summary>Half the width and half the height of the view, one unit ahead.</summary>
    public Vector2 Spread => SpreadAt(Pixels.Size.X / Pixels.Size.Y);

    /// <summary>The same for a picture of another ratio of width to height.</summary>
    public Vector2 SpreadAt(float aspect) =>
        new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * MathF.Max(1, NarrowestAspect / aspect);

    /// <summary>The pixel at which a point of the world is seen, with its distance ahead of the camera as z.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var local = Entity.ToLocal(worldPoint);
        return new Vector3(Pixels.At(((local.XY() / local.Z - Shift) / Spread + Vector2.One) / 2), local.Z);
    }

    /// <summary>The point of the world under a pixel, z units ahead of the camera.</summary>
    public Vector3 FromScreen(Vector3 screenPoint)
    {
        var across = (screenPoint.XY() - Pixels.Min) / Pixels.Size * 2 - Vector2.One;
        return Entity.ToWorld(new Vector3(across * Spread + Shift, 1) * screenPoint.Z);
    }
}
