namespace Tarnveil.Engine;

/// <summary>Makes a child of a model's object ride on a joint, as a trail does on a blade. It is placed as on the model at rest.</summary>
public sealed class JointSocket : Behaviour
{
    ModelRenderer? _body;
    Vector3 _restPosition;
    Quaternion _restRotation;

    [Authored]
    public string Joint { get; set; } = "";

    protected override void Awake() =>
        (_body, _restPosition, _restRotation) = (Owner.Parent?.Get<ModelRenderer>(), Owner.LocalPosition, Owner.LocalRotation);

    protected override void LateUpdate()
    {
        if (_body?.Model is { } model && model.FindJoint(Joint) is >= 0 and var joint)
        {
            Span<Matrix4x4> pose = stackalloc Matrix4x4[model.Joints.Length];
            _body.GetPose(model, pose);
            Owner.LocalPosition = Vector3.Transform(_restPosition, pose[joint]);
            Owner.LocalRotation = Quaternion.LookRotation(pose[joint].Z.AsVector3(), pose[joint].Y.AsVector3()) * _restRotation;
        }
    }
}
