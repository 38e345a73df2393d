/*
 * Checks how FormationGroup spreads an army of FollowPoints over the grids of a formation. A test
 * puts grid and group rows into two config tables, recruits units and calls Arrange, which lays
 * out group 1; Slots then reads the positions back in army order. The group works on the test's
 * own list, so units recruited or removed later count at the next refresh.
 */
using Tarnveil.Crell.Formation;

namespace Tarnveil.Tests;

public sealed class FormationTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();
    readonly List<FollowPoint> army = [];

    public FormationTests() => TabMgr_Formations.Instance.Dict.Clear();

    IEnumerable<(float, float)> Slots => army.Select(point => (point.followObj!.LocalPosition.X, point.followObj.LocalPosition.Z));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(FormationGrid.StartPos.Left, -2, 0, 2, 0)]
    [InlineData(FormationGrid.StartPos.Right, -2, -4, -6, -4)]
    public void A_grid_fills_its_rows_from_one_side(FormationGrid.StartPos side, float a, float b, float c, float last)
    {
        Grid(1, FormationGroup.AnyKind).arg4 = (int)side;
        Group(1, [1]);
        Recruit(CrellType.Knife, 7);
        Arrange();

        // Seven units at three to a row leave one over, which stands in the middle column: from
        // the right the columns are -2, -4 and -6, so it is at -4.
        Assert.Equal([(a, -2), (b, -2), (c, -2), (a, -4), (b, -4), (c, -4), (last, -6)], Slots);
    }

    [Fact]
    public void Blocks_stand_beside_and_behind_each_other_and_close_up_over_an_empty_one()
    {
        Grid(1, (int)CrellType.Shield);
        Grid(2, (int)CrellType.Knife).Relate = [1, 0, 0, 0];
        var mages = Grid(3, (int)CrellType.Magic);
        (mages.Relate, mages.StartPosition) = ([2, 0, 1, 0], [1, -0.5f]);
        Group(1, [1, 2, 3]);
        Recruit(CrellType.Shield, 4);
        Recruit(CrellType.Magic, 1);
        Arrange();

        // Grid 2 has no knives, so the mage closes up to the shields. Less its StartPosition of
        // (1, -0.5) it stands at (4, -6), one spacing of 2 past their edge at x 2 and their last
        // row at z -4.
        Assert.Equal([(0, -4), (5, -6.5f)], Slots.TakeLast(2));
    }

    [Theory]
    [InlineData((int)CrellType.Shield, 10, 6, 4)]
    [InlineData((int)CrellType.Shield, 11, 6, 5)]
    [InlineData(FormationGroup.AnyKind, 10, 6, 3)]
    public void Two_grids_of_one_kind_share_its_units(int kind, int units, int first, int second)
    {
        Grid(1, kind);
        Grid(2, kind);
        Group(1, [1, 2]);
        Recruit(CrellType.Shield, units);
        var group = Arrange();

        // The first share is expected in full rows of three: half of 10 is 5, which becomes 6 and
        // leaves 4.
        Assert.Equal((first, second), (group.GetFollowPoint(1).Count, group.GetFollowPoint(2).Count));
    }

    [Fact]
    public void The_group_follows_the_army_by_priority_and_then_by_lowest_id()
    {
        Grid(1, FormationGroup.AnyKind);
        Group(1, [1]).Condition = [1, 4, 1];
        Group(3, [1]).Condition = [5, 20, 2];
        Group(2, [1]).Condition = [5, 20, 2];
        Group(4, [1]).SortCondition = ["2", "1-9", "5"];
        var group = Arrange();

        Recruit(CrellType.Knife, 5);
        // Five units fit groups 2 and 3 at equal priority, and 2 wins although 3 was put first.
        // Later a mage as the fifth unit brings in group 4, which outranks both.
        Assert.Equal(2, Refreshed());
        army.RemoveAt(0);
        Assert.Equal(1, Refreshed());
        Recruit(CrellType.Magic, 1);
        Assert.Equal(4, Refreshed());

        int Refreshed()
        {
            group.RefreshFormationGroup();
            return group.CacheGroupId;
        }
    }

    [Fact]
    public void Grids_that_were_given_up_lay_out_the_next_group_as_new_ones_would()
    {
        Grid(1, FormationGroup.AnyKind);
        Grid(2, FormationGroup.AnyKind).arg1 = 1;
        Group(1, [1]);
        Group(2, [2]);
        Recruit(CrellType.Knife, 3);
        var group = Arrange();

        group.ChangeFormationGroup(2);
        Assert.Equal([(-2, -2), (0, -2), (2, -2)], Slots);

        group.Init(2, army);
        // The change alone leaves the slots in the old row; Init then lays them out one to a row,
        // as grid 2 asks.
        Assert.Equal([(0, -2), (0, -4), (0, -6)], Slots);
    }

    static Tab_Arms_RankConfig Grid(int id, int kind)
    {
        var row = new Tab_Arms_RankConfig { ID = id, SortID = kind, Ftype = 1, Relate = [0, 0, 0, 0], arg1 = 3, arg3 = [1, 1], arg4 = 1 };
        TabMgr_Arms_RankConfig.Instance.Put(row);
        return row;
    }

    static Tab_Formations Group(int id, List<int> grids)
    {
        TabMgr_Formations.Instance.Put(new Tab_Formations { rankId = id, Formations = grids });
        return TabMgr_Formations.Instance[id];
    }

    void Recruit(CrellType kind, int count) =>
        army.AddRange(Enumerable.Range(0, count).Select(_ => new FollowPoint { pointType = kind, followObj = new SceneObject("Slot") }));

    FormationGroup Arrange()
    {
        var group = new FormationGroup();
        group.Init(1, army);
        return group;
    }
}
