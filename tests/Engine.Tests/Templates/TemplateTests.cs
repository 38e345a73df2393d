/*
 * Builds objects from YAML templates and checks extension, copying, error reports and loading.
 * Resources.Provide registers text under a file name, so that templates can find each other by
 * name, and Build turns text into live objects. Probe remembers its number at the moment it woke,
 * which shows whether values were filled in before the hooks ran. The copy tests all turn on one
 * rule: references into the copied tree are redirected to the copy, all others stay as they are.
 */
namespace Tarnveil.Tests;

public sealed class TemplateTests : EngineTest
{
    /// <summary>
    /// A parameter can stand for a whole value, as $number does, or be spliced into text: side Left
    /// makes the target "WingLeft". That name is found below Frame, not only among direct children.
    /// </summary>
    const string Gate = """
        params: {number: 1, side: Left}
        Probe: {number: $number, target: "Wing${side}"}
        children:
          - name: Frame
            children: [{name: WingLeft}, {name: WingRight, Probe: {number: 5}}]
          - name: Sign
        """;

    [Fact]
    public void A_template_extends_another_with_arguments_overrides_and_parts()
    {
        Resources.Provide("Gate.yaml", Gate);
        var gate = Build("""
            use: Gate
            with: {side: Right}
            parts:
              Lamp: {params: {height: 1}, position: [0, $height, 0]}
            children:
              - {name: Frame/WingRight, active: false, Probe: none}
              - {name: Sign, remove: true}
              - {use: Lamp, with: {height: 3}}
              - {use: Gate, with: {number: 2}}
            """);

        // Sign is removed, and the two entries that use a template are appended in order. With no
        // name of their own they are called after what they use.
        Assert.Equal(["Frame", "Lamp", "Gate"], gate.Children.Select(child => child.Name));
        Assert.Equal(3f, gate.Find("Lamp")!.Position.Y);
        var wing = gate.Find("Frame/WingRight")!;
        // An override by path reaches a nested child, and "none" takes away the component that the
        // template gave it.
        Assert.Equal((false, null), (wing.ActiveSelf, wing.Get<Probe>()));
        // side: Right turns the target into WingRight, which is found although it is inactive.
        Assert.Same(wing, gate.Require<Probe>().Target);

        var inner = gate.Find("Gate")!.Require<Probe>();
        // The inner Gate falls back to its own default side, Left: arguments of the outer template
        // do not leak into it. The 2 was in place before awake.
        Assert.Equal((2, gate.Find("Gate/Frame/WingLeft")), (inner.NumberWhenAwake, inner.Target));
    }

    [Fact]
    public void A_copy_carries_live_state_and_points_only_inner_references_at_itself()
    {
        var outside = new SceneObject();
        var original = Build("{Probe: {friends: [Child]}, children: [{name: Child, Probe: }]}").Require<Probe>();
        (original.Number, original.Target) = (9, outside);
        // A hook set at run time is not carried over, so the copy's On has to be empty.
        original.On["update"] = () => { };

        var copy = original.Owner.Copy().Require<Probe>();

        // The number changed after building is what counts, and it must be there before the copy
        // wakes. The target lies outside the copied tree, so both share it.
        Assert.Equal((9, outside), (copy.NumberWhenAwake, copy.Target));
        Assert.Same(copy.Owner.GetChild(0), copy.Friends.Single().Owner);
        // Redirecting the copy's friends must not write into the original's list.
        Assert.Same(original.Owner.GetChild(0), original.Friends.Single().Owner);
        Assert.Empty(copy.On);
    }

    [Fact]
    public void A_copy_points_nothing_at_what_an_earlier_copy_made()
    {
        var first = Build("{children: [{name: Child}]}");
        // The result is dropped on purpose. What matters is that the pairing of Child with its
        // copy is forgotten: second refers to first's own child, which is outside second's tree
        // and must remain the target.
        first.Copy();
        var second = new SceneObject("Second");
        second.Add(new Probe { Target = first.GetChild(0) });

        Assert.Same(first.GetChild(0), second.Copy().Require<Probe>().Target);
    }

    [Fact]
    public void A_copy_carries_members_of_every_kind_and_from_the_base_class()
    {
        var root = new SceneObject("Kit");
        var part = new SceneObject("Part", root);
        var original = root.Add(new Kit
        {
            Aim = new Vector3(1, 2, 3),
            Label = "flag",
            Space = Space.World,
            Steps = [0.5f, 2f],
            Shape = new KitShape { Width = 4, Anchor = part },
        });
        // Tint has a private setter, so it can only be set from inside, yet copying must carry it.
        original.Paint(new Color(0.1f, 0.2f, 0.3f));
        original.Weight = 7;

        var copy = root.Copy().Require<Kit>();

        Assert.Equal(
            (original.Aim, original.Label, original.Space, original.Tint, 7f), (copy.Aim, copy.Label, copy.Space, copy.Tint, copy.Weight));
        Assert.Equal(original.Steps, copy.Steps);
        // Equal contents in a list of its own, so a change to one object's steps cannot show up in
        // the other.
        Assert.NotSame(original.Steps, copy.Steps);
        // The anchor sits inside a plain nested object and still has to be redirected to the
        // copy's child.
        Assert.Equal((4f, copy.Owner.GetChild(0)), (copy.Shape.Width, copy.Shape.Anchor));
    }

    [Theory]
    [InlineData("Prob: {}", "unknown component 'Prob'")]
    [InlineData("Probe: {numbr: 1}", "no field 'numbr'")]
    [InlineData("Probe: {number: many}", "'many' is not a valid")]
    [InlineData("Probe: {target: Nobody}", "no object 'Nobody'")]
    [InlineData("position: [1, 2]", "expected 3 numbers")]
    [InlineData("use: Nowhere", "no template or part 'Nowhere'")]
    [InlineData("use: Faulty", "includes itself")]
    [InlineData("name: Again", "given twice")]
    public void A_mistake_is_reported_with_its_file_and_line(string line, string reason)
    {
        Resources.Provide("Faulty.yaml", $"name: Faulty\n{line}\n");

        var error = Assert.Throws<ContentException>(() => Resources.Load<Template>("Faulty"));

        Assert.Equal(("Faulty.yaml", 2), (error.File, error.Line));
        Assert.Contains(reason, error.Reason);
    }

    [Fact]
    public void Loads_finish_on_the_next_frame_and_give_null_for_what_is_missing_or_outside_the_content()
    {
        Resources.Provide("Gate.yaml", Gate);
        var (found, missing) = (Resources.LoadAsync<Template>("Gate"), Resources.LoadAsync<Template>("Nothing"));
        // Even for content that is at hand the result waits for a step, so callers see the same
        // order whether or not it is found.
        Assert.False(found.IsDone);
        Step();

        Assert.Equal(("Gate", true, null), (found.Asset?.Name, missing.IsDone, missing.Asset));
        Assert.Equal(["Nothing.yaml"], Resources.Missing);
        // One absolute path and one that climbs out with "..": both leave the content folder and
        // must give null.
        Assert.Null(Resources.Locate(typeof(Template).Assembly.Location, ""));
        Assert.Null(Resources.Locate("../Tarnveil.Engine", ".dll"));
    }

    class WeighedBehaviour : Behaviour
    {
        /// <summary>
        /// Reflection on a derived type does not return private fields of its base, so this value
        /// is copied only if the base classes are searched as well.
        /// </summary>
        [Authored]
        float _weight;

        public float Weight
        {
            get => _weight;
            set => _weight = value;
        }
    }

    /// <summary>
    /// Offers the copier different kinds of member: a nullable struct, text, a property with a
    /// private setter, a list and a plain object.
    /// </summary>
    sealed class Kit : WeighedBehaviour
    {
        [Authored] public Vector3? Aim { get; set; }
        [Authored] public string Label { get; set; } = "";
        [Authored] public Space Space { get; set; }
        [Authored] public Color Tint { get; private set; }
        [Authored] public List<float> Steps { get; set; } = [];
        [Authored] public KitShape Shape { get; set; } = new();

        public void Paint(Color tint) => Tint = tint;
    }

    /// <summary>
    /// Neither a behaviour nor marked member by member; its public fields are carried along with
    /// the object that holds it.
    /// </summary>
    sealed class KitShape
    {
        public float Width;
        public SceneObject? Anchor;
    }
}
