namespace Tarnveil;

/// <summary>A shrine in a level that offers one skill pick and is then gone.</summary>
public sealed class SkillRandomTrigger : Behaviour, ITriggerListener
{
    const float Radius = 5f;
    const float Height = 5f;

    /// <summary>The skill pool to draw from.</summary>
    public int dorpId;

    public Point? point;

    public void SetId(int id) => dorpId = id;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<Object_Hero>() is null)
        {
            return;
        }

        SkillRandom.Instance.RandomSkill(dorpId);
        Owner.Destroy();
        point?.RemoveMapIcon();
    }

    protected override void Start() => Owner.Add(new CapsuleCollider { Radius = Radius, Height = Height, IsTrigger = true });
}
