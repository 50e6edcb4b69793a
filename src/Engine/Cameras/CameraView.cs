namespace Engine.Cameras;

/// <summary>A projection: perspective with a vertical field of view, or parallel when it has a half height.</summary>
public readonly record struct Lens(float FieldOfView, float NearClip, float FarClip, float? OrthographicHalfHeight = null)
{
    /// <summary>Half the height of what is seen at a depth.</summary>
    public float HalfHeightAt(float depth) =>
        OrthographicHalfHeight ?? depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
}

/// <summary>
/// What a camera sees at one moment. A viewport point runs from (0, 0) at the bottom left to (1, 1), and its z is the depth
/// in front of the camera.
/// </summary>
public readonly struct CameraView
{
    public CameraView(Vector3 position, Quaternion rotation, Lens lens, float aspect)
    {
        (Position, Lens, Aspect) = (position, lens, aspect);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(position, Forward, Up) * Projection(lens, aspect);
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public Lens Lens { get; }

    public float Aspect { get; }

    /// <summary>For row vectors, into a cube from -1 to 1.</summary>
    public Matrix4x4 WorldToClip { get; }

    /// <summary>How far a point lies in front of the camera; negative behind it.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var offset = point - Position;
        float depth = DepthOf(point), height = 2 * Lens.HalfHeightAt(depth);
        return height == 0
            ? Vector3.Zero
            : new Vector3(Vector3.Dot(offset, Right) / height / Aspect + 0.5f, Vector3.Dot(offset, Up) / height + 0.5f, depth);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var height = 2 * Lens.HalfHeightAt(point.Z);
        return Position + (Forward * point.Z) + (Right * (point.X - 0.5f) * height * Aspect) + (Up * (point.Y - 0.5f) * height);
    }

    /// <summary>False when the box lies wholly outside one of the six planes of the view.</summary>
    public bool Sees(Bounds box)
    {
        var columns = Matrix4x4.Transpose(WorldToClip);
        var center = new Vector4(box.Center, 1);
        var extents = new Vector4(box.Extents, 0);
        for (var side = 0; side < 6; side++)
        {
            var plane = columns[3] + (columns[side / 2] * (side % 2 == 0 ? 1 : -1));
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }

        return true;
    }

    private static Matrix4x4 Projection(Lens lens, float aspect)
    {
        float near = lens.NearClip, far = lens.FarClip, y = 1 / lens.HalfHeightAt(1), x = y / aspect, span = far - near;
        return lens.OrthographicHalfHeight is null
            ? new Matrix4x4 { M11 = x, M22 = y, M33 = (far + near) / span, M34 = 1, M43 = -2 * far * near / span }
            : new Matrix4x4 { M11 = x, M22 = y, M33 = 2 / span, M43 = -(far + near) / span, M44 = 1 };
    }
}
