namespace Tarnveil;

/// <summary>A label that shows only while a boss exists. Its two operations take an <see cref="EventManager"/> payload.</summary>
public sealed class ArmNumBoss : Behaviour
{
    public Object_Base? m_Boss;
    public bool isCreated;

    public void OnCreateBoss(object[] pars)
    {
        Owner.SetActive(true);
        m_Boss = pars[0] as Object_Base;
        isCreated = true;
    }

    public void ChangeLevelScene(object[] pars)
    {
        isCreated = false;
        m_Boss = null;
        Owner.SetActive(false);
    }

    protected override void Start() => Owner.SetActive(false);
}
