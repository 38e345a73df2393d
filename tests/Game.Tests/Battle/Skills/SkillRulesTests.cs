/*
 * Breaks one configuration value at a time and expects the content check to report a problem whose
 * reason contains a given phrase, so that a skill row which loads but has no effect is noticed.
 */
using Tarnveil.Tools;

namespace Tarnveil.Tests;

public sealed class SkillRulesTests : IDisposable
{
    public void Dispose() => Runtime.Stop();

    [Fact]
    public void The_content_check_notices_skills_that_would_do_nothing()
    {
        (Action Break, string Reason)[] cases =
        [
            (() => TabMgr_Skill_BaseConfig.Instance[1007].BuffId = [1], "lone BuffId"),
            (() => TabMgr_Skill_ResConfig.Instance[1005].beginTime_1 = 0, "beginTime_1"),
            (() => TabMgr_Skill_DirectConfig.Instance[1001].HitCount = 30, "within SkillTime"),
            (() => TabMgr_Skill_BaseConfig.Instance[1004].DamageTargetCamp = 1, "only allies"),
            (() => TabMgr_Skill_ChildConfig.Instance[1002].isCollision = 0, "isCollision"),
            (() => TabMgr_Skill_ChildConfig.Instance[1009].speed = 90000, "jump over"),
            (() => TabMgr_Skill_DirectConfig.Instance[1101].Range = 100, "within its cast range"),
            (() => TabMgr_Skill_ResConfig.Instance[3101].Animation = "Juggle", "animation state Juggle"),
        ];
        foreach (var (breakContent, reason) in cases)
        {
            // The break comes after the check is built and before it runs, so the problem has to
            // be found by Run reading the changed rows.
            var check = new ContentCheck(Repository.ContentSources);
            breakContent();
            // Other problems may be reported too; the case passes as soon as one reason contains
            // the phrase.
            Assert.Contains(check.Run(new SkillRules(), new UnitRules()), problem => problem.Reason.Contains(reason));
        }
    }
}
