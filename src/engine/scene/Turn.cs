namespace Hearthline.Engine;

/// <summary>Rotations to and from (pitch, yaw, roll) in degrees.</summary>
public static class Turn
{
    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Pitch comes out between -90 and 90, yaw and roll between -180 and 180.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var level = float.Hypot(axes.M31, axes.M33);
        var pitch = MathF.Atan2(-axes.M32, level);
        // Looking straight up or down, yaw and roll are the same turn.
        return Vector3.RadiansToDegrees(
            level < 1e-4f
                ? new Vector3(pitch, MathF.Atan2(-axes.M13, axes.M11), 0)
                : new Vector3(pitch, MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22))
        );
    }

    /// <summary>The rotation without roll that looks along <paramref name="direction"/>.</summary>
    public static Quaternion Towards(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)),
            0
        );
}
