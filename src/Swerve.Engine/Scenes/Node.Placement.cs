namespace Swerve.Engine.Scenes;

public sealed partial class Node
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Matrix4x4 _worldMatrix;
    bool _isWorldMatrixValid;
    UiRect? _rect;

    /// <summary>The rectangle of a UI object; asking for it makes the object one.</summary>
    public UiRect Rect
    {
        get
        {
            if (_rect is null)
            {
                _rect = new UiRect(this) { Position = new Vector2(_localPosition.X, _localPosition.Y) };
                InvalidatePlacement();
            }
            return _rect;
        }
    }

    /// <summary>True for a UI object.</summary>
    public bool HasRect => _rect is not null;

    /// <summary>The position relative to the parent. For a UI object it is another view of <see cref="UiRect.Position"/>.</summary>
    public Vector3 LocalPosition
    {
        get => _rect is null ? _localPosition : new Vector3(_rect.AnchorPoint + _rect.Position, _localPosition.Z);
        set
        {
            _localPosition = value;
            _rect?.Position = new Vector2(value.X, value.Y) - _rect.AnchorPoint;
            InvalidatePlacement();
        }
    }

    /// <summary>The rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidatePlacement();
        }
    }

    /// <summary>The scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidatePlacement();
        }
    }

    /// <summary>Pitch, yaw and roll relative to the parent, in degrees; read back between -180 and 180.</summary>
    public Vector3 LocalAngles
    {
        get => Maths.Angles(_localRotation);
        set => LocalRotation = Maths.Rotation(value);
    }

    /// <summary>The position in the world; for a UI object, on its canvas.</summary>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Pitch, yaw and roll in the world, in degrees; read back between -180 and 180.</summary>
    public Vector3 Angles
    {
        get => Maths.Angles(Rotation);
        set => Rotation = Maths.Rotation(value);
    }

    /// <summary>The direction of this object's +z in the world.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes local points to the world.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isWorldMatrixValid)
                return _worldMatrix;
            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
            local.Translation = LocalPosition;
            _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
            // A rectangle also moves with its parent's size, so it is never cached.
            _isWorldMatrixValid = _rect is null && (Parent?._isWorldMatrixValid ?? true);
            return _worldMatrix;
        }
    }

    /// <summary>A local point in the world.</summary>
    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>A world point in this object's space.</summary>
    public Vector3 ToLocal(Vector3 point) => Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    /// <summary>Turns +z toward a point in the world, without roll.</summary>
    public void LookAt(Vector3 point) => Rotation = Maths.Facing(point - Position);

    /// <summary>Sets the local position and returns this object, for building trees.</summary>
    public Node At(float x, float y, float z)
    {
        LocalPosition = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Sets the local angles and returns this object, for building trees.</summary>
    public Node Turned(float pitch, float yaw, float roll)
    {
        LocalAngles = new Vector3(pitch, yaw, roll);
        return this;
    }

    /// <summary>Sets an even local scale and returns this object, for building trees.</summary>
    public Node Scaled(float scale)
    {
        LocalScale = new Vector3(scale);
        return this;
    }

    void SetWorldMatrix(Matrix4x4 world)
    {
        if (Parent is not null && Matrix4x4.Invert(Parent.WorldMatrix, out var inverse))
            world *= inverse;
        if (Matrix4x4.Decompose(world, out var scale, out var rotation, out _))
            (LocalScale, LocalRotation) = (scale, rotation);
        LocalPosition = world.Translation;
    }

    void InvalidatePlacement()
    {
        if (!_isWorldMatrixValid)
            return;
        _isWorldMatrixValid = false;
        foreach (var child in _children)
            child.InvalidatePlacement();
    }
}
