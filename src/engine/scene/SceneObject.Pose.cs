namespace Pelorix.Engine;

// Space is left-handed: x right, y up, z forward.
public partial class SceneObject
{
    Matrix4x4 worldMatrix;
    bool worldMatrixValid;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            OnPoseSet();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            OnPoseSet();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorldMatrix();
        }
    } = Vector3.One;

    /// <summary>The local scale of an object that is scaled alike on every axis.</summary>
    public float UniformScale
    {
        get => LocalScale.X;
        set => LocalScale = new Vector3(value);
    }

    /// <summary>In degrees, each read back from 0 to 360.</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The product of the local scales up to the root; exact unless a turned parent is scaled unevenly.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        private set => LocalScale = Parent is null ? value : Vectors.DivideOrKeep(value, Parent.WorldScale);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalMatrix => Compose(LocalPosition, LocalRotation, LocalScale);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!worldMatrixValid)
            {
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                worldMatrixValid = true;
            }

            return worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Undone step by step: the matrix of an object at scale 0 has no inverse.
        var inParent = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Vectors.DivideOrKeep(Vector3.Transform(inParent, Quaternion.Inverse(LocalRotation)), LocalScale);
    }

    /// <summary>Turns the forward axis toward a point; a point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
        {
            Rotation = Rotations.LookAlong(point - Position);
        }
    }

    static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }

    void OnPoseSet()
    {
        InvalidateWorldMatrix();
        if (hasPreviousPose && !World.Current.Time.InStep)
        {
            ResetInterpolation();
        }
    }

    void InvalidateWorldMatrix()
    {
        // A child's matrix is never valid while its parent's is not.
        if (worldMatrixValid)
        {
            worldMatrixValid = false;
            foreach (var child in children)
            {
                child.InvalidateWorldMatrix();
            }
        }
    }
}
