using Umbervault.Engine.Maths;

namespace Umbervault.Desktop.Rendering;

/// <summary>
/// The six planes round what a camera sees, in the game's space, so that whatever lies wholly outside is not sent to
/// the card at all: on a software renderer every vertex costs processor time, seen or not.
/// </summary>
public readonly struct ViewFrustum
{
    // Inward normals and offsets: a point p is inside a plane when dot(normal, p) + offset >= 0.
    readonly Vector4 left, right, bottom, top, near, far;

    ViewFrustum(Vector4 left, Vector4 right, Vector4 bottom, Vector4 top, Vector4 near, Vector4 far) =>
        (this.left, this.right, this.bottom, this.top, this.near, this.far) = (left, right, bottom, top, near, far);

    public static ViewFrustum Of(in CameraView view)
    {
        var eye = view.Position;
        var rotation = view.Rotation;
        float aspect = view.Viewport.Height <= 0 ? 1f : view.Viewport.Width / view.Viewport.Height, n = view.NearClip, f = view.FarClip;
        if (view.Orthographic)
        {
            float h = view.OrthographicSize, w = h * aspect;
            return new ViewFrustum(
                Plane(rotation, eye, new Vector3(1, 0, 0), w), Plane(rotation, eye, new Vector3(-1, 0, 0), w),
                Plane(rotation, eye, new Vector3(0, 1, 0), h), Plane(rotation, eye, new Vector3(0, -1, 0), h),
                Plane(rotation, eye, new Vector3(0, 0, 1), -n), Plane(rotation, eye, new Vector3(0, 0, -1), f));
        }
        float th = MathF.Tan(view.FieldOfView * 0.5f * GameMath.Deg2Rad), tw = th * aspect;
        return new ViewFrustum(
            Plane(rotation, eye, new Vector3(1, 0, tw), 0), Plane(rotation, eye, new Vector3(-1, 0, tw), 0),
            Plane(rotation, eye, new Vector3(0, 1, th), 0), Plane(rotation, eye, new Vector3(0, -1, th), 0),
            Plane(rotation, eye, new Vector3(0, 0, 1), -n), Plane(rotation, eye, new Vector3(0, 0, -1), f));
    }

    /// <summary>A plane given in the camera's space (normal, offset at the camera) carried into the world.</summary>
    static Vector4 Plane(Quaternion rotation, Vector3 eye, Vector3 viewNormal, float viewOffset)
    {
        var normal = Vector3.Normalize(Vector3.Transform(viewNormal, rotation));
        // The offset was written for a normal of the view-space length; normalising scales it alike.
        float offset = viewOffset / viewNormal.Length();
        return new Vector4(normal, offset - Vector3.Dot(normal, eye));
    }

    /// <summary>False only when the box lies wholly outside one of the planes.</summary>
    public bool MayShow(in Umbervault.Engine.Maths.Bounds box)
    {
        var center = box.Center;
        var extents = box.Extents;
        return Inside(left, center, extents) && Inside(right, center, extents) && Inside(bottom, center, extents)
            && Inside(top, center, extents) && Inside(near, center, extents) && Inside(far, center, extents);
    }

    static bool Inside(Vector4 plane, Vector3 center, Vector3 extents)
    {
        var normal = new Vector3(plane.X, plane.Y, plane.Z);
        // The corner furthest along the normal.
        float reach = MathF.Abs(normal.X) * extents.X + MathF.Abs(normal.Y) * extents.Y + MathF.Abs(normal.Z) * extents.Z;
        return Vector3.Dot(normal, center) + reach + plane.W >= 0;
    }
}
