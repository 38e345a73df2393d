namespace Tarnveil;

/// <summary>Switches the map between its corner and the middle of the screen, and passes the run's events on to it.</summary>
public sealed class MapButton(BattleWindow window) : BattleWindowPart(window)
{
    Map map => View.Map;

    public override void Open()
    {
        Window.Listen<SceneObject>(EventDefine.RemoveMinimapIcon, map.RemoveMinnMapIcon);
        Window.OnClick(View.MiniMap, OpenBigMap);
    }

    public override void Close() => SwitchTo(EMapMode.EMiniMap);

    /// <summary>Forgets what has been explored.</summary>
    public void ResetFog() => map.Fog.Init(map.mapInfo.mapSprite[StageManager.Instance.GetCurStage() - 1]);

    void OpenBigMap() => SwitchTo(map.MapMod == EMapMode.EMiniMap ? EMapMode.EBigMap : EMapMode.EMiniMap);

    void SwitchTo(EMapMode mode)
    {
        var isFramed = mode == EMapMode.EMiniMap;
        View.MinimapBg.Owner.SetActive(isFramed);
        View.BigMapShade.SetActive(!isFramed);
        View.MinimapMaskImg.Enabled = View.MinimapMask.Enabled = isFramed;
        map.MapMod = mode;
        map.MapSwitch(mode);
    }
}
