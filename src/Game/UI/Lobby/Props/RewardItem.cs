/*
 * Fills a row from one RewardData: Refresh keeps the reward in data, gets the frame from its
 * quality and the name through PropArt, and writes the count after an x, so 3 reads "x3".
 */
namespace Tarnveil;

/// <summary>A reward as a row: frame, icon, name and count.</summary>
[ViewOf(TemplatePath)]
public sealed class RewardItem : Panel
{
    public const string TemplatePath = ConStr.UIItemRoot + "RewardItem";

    public Image quality => At<Image>("quality");
    public Image icon => At<Image>("icon");
    public Text name => At<Text>("name");
    public Text num => At<Text>("num");

    public RewardData? data { get; private set; }

    public void Refresh(RewardData reward)
    {
        data = reward;
        quality.ShowPicture(PropArt.FramePath(reward.quality));
        icon.ShowPicture(reward.iconPath);
        name.Value = PropArt.NameOf(reward);
        num.Value = $"x{reward.num}";
    }
}
