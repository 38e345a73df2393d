/*
 * Checks what DrawList.Capture gathers from the live scene, along with the camera projection and
 * picture decoding that drawing relies on. A typical test builds objects from YAML, captures, and
 * then reads the commands, instances, view or lighting of the list. A capture shows the scene as
 * it stands at that moment, so it has to follow the changes under test, and one list can be
 * captured again and again. The camera's own screen conversions are also asked without any
 * capture.
 */
namespace Tarnveil.Tests;

public class DrawListTests : EngineTest
{
    readonly DrawList _list = new();

    /// <summary>
    /// xUnit makes a new instance for each test case and the base constructor starts a fresh
    /// engine, so the model must be provided anew here.
    /// </summary>
    public DrawListTests() => Resources.Provide("Cube.model", "{box: 1, shadow: 0}");

    [Theory]
    [InlineData("{}")]
    [InlineData("{orthographic: true, orthographicSize: 9}")]
    [InlineData("{viewport: [0.1, 0.2, 0.8, 0.5]}")]
    public void A_point_is_drawn_where_the_camera_says_and_its_ray_leads_back_to_it(string settings)
    {
        var camera = Build($"{{tag: MainCamera, position: [3, 12, -9], rotation: [50, 10, 0], Camera: {settings}}}").Require<Camera>();
        var point = new Vector3(6, 1, 2);
        _list.Capture();

        Vector3 onScreen = camera.WorldToScreen(point);
        Vector4 clip = Vector4.Transform(point, _list.View!.Value.WorldToClip);
        Ray ray = camera.ScreenPointToRay(onScreen.XY);
        // The point lies 3 to the right of the camera and 11 ahead of it. With a yaw of 10 degrees
        // that leaves 3 * 0.985 - 11 * 0.174, about 1, to the right, so a mirrored picture would
        // fail.
        Assert.True(onScreen.X > Screen.Width / 2f);
        // Dividing by W gives -1 to 1 across the screen, which is moved to 0 to 1 and scaled to
        // pixels. The camera's answer and the matrix used for drawing must agree within a
        // twentieth of a pixel.
        Assert.Equal(0, Vector2.Distance(onScreen.XY, (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size), 0.05f);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(onScreen)), 0.001f);
        // The cross product vanishes when the offset from the ray's origin runs along its
        // direction, that is when the point lies on the ray.
        Assert.Equal(0, Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0.001f);
    }

    [Fact]
    public void A_camera_asked_again_after_its_rig_moves_or_its_lens_changes_shows_the_new_view()
    {
        SceneObject rig = Build("{position: [3, 12, -9], rotation: [50, 10, 0], children: [{name: Lens, Camera: {}}]}");
        var camera = rig.GetInChildren<Camera>()!;
        var point = new Vector3(6, 1, 2);
        Vector3 first = camera.WorldToScreen(point);

        // Only the parent moves here, and no step or capture follows, so the camera must notice
        // the change when it is next asked.
        rig.Position += new Vector3(0, 0, 1);
        Vector3 moved = camera.WorldToScreen(point);
        camera.FieldOfView = 40;
        Vector3 zoomed = camera.WorldToScreen(point);

        // Stands where the moved rig now is, z -9 + 1 = -8, with the same lens, and has no earlier
        // view to remember.
        var fresh = Build("{position: [3, 12, -8], rotation: [50, 10, 0], Camera: {fieldOfView: 40}}").Require<Camera>();
        Assert.NotEqual(first, moved);
        Assert.NotEqual(moved, zoomed);
        Assert.Equal(fresh.WorldToScreen(point), zoomed);
    }

    [Fact]
    public void Copies_in_view_share_a_draw_call_and_keep_their_own_flash()
    {
        Build("{position: [0, 0, -20], Camera: {}}");
        // Of the five, cube 0 is switched off, cube 2 is dissolved past 1 and cube 500 is far out
        // of view, which leaves 1 and 3.
        SceneObject[] cubes = [.. new[] { 0, 1, 2, 3, 500 }.Select(x => Build($"{{position: [{x}, 0, 0], ModelRenderer: {{model: Cube}}}}"))];
        cubes[0].SetActive(false);
        cubes[1].Require<Visual>().Material.SetFloat("_Intensity", 2);
        cubes[2].Require<Visual>().Material.SetFloat("_Dissolve", 1.2f);
        _list.Capture();

        Assert.Equal(1, _list.WorldCommands.Length);
        // Sorted, because the order of instances within a draw call is not part of what is
        // checked.
        Assert.Equal([(1, true), (3, false)], _list.Instances.ToArray().Select(cube => ((int)cube.Position.X, cube.State.X > 0)).Order());
    }

    [Fact]
    public void A_levels_ground_keeps_its_detail_as_the_camera_travels_over_it()
    {
        new SceneObject("Ground").Add(new ModelRenderer { Model = Model.Parse("path: [[0, -90], [9, 0], [0, 90]]") });
        SceneObject camera = Build("{rotation: [50, 0, 0], Camera: {}}");
        // The three positions lie before, near the middle of and far along a path that runs from z
        // -90 to 90. Distinct leaves one entry only if the same mesh was chosen from each.
        Assert.Single(new[] { -110, -20, 60 }.Select(z =>
        {
            camera.Position = new Vector3(0, 29, z);
            _list.Capture();
            return _list.WorldCommands[0].Mesh;
        }).Distinct());
    }

    [Fact]
    public void A_model_in_a_screen_is_ordered_and_clipped_with_the_widgets_and_not_seen_by_the_world_camera()
    {
        // The camera looks straight at the middle of the canvas, (360, 640), where the model is,
        // so an empty world list shows that the model was kept out and not merely missed.
        Build("{position: [360, 640, -200], Camera: {}}");
        Build("""
            Canvas: {}
            children:
              - {name: Behind, Rect: {size: 300}, Image: {}}
              - name: Window
                Rect: {size: 100}
                Mask: {}
                children: [{scale: 50, ModelRenderer: {model: Cube}, Rect: {}}]
              - {name: Before, Rect: {size: 20}, Image: {}}
            """);
        Step();
        _list.Capture();

        DrawCommand[] drawn = _list.ScreenCommands.ToArray();
        Assert.Equal(0, _list.WorldCommands.Length);
        Assert.Equal([false, true, false], drawn.Select(command => command.Mesh is not null));
        // A window of 100 centred on (360, 640) starts at (310, 590). The mask clips the model
        // below it, but not the images beside it.
        Assert.Equal([null, new Area(310, 590, 100, 100), null], drawn.Select(command => command.Clip));
    }

    [Fact]
    public void A_levels_look_changes_only_what_it_sets_and_goes_with_the_level()
    {
        Build("SceneLook: {bloomIntensity: 1.77, sky: {color: '#f00'}}");
        SceneObject level = Build("SceneLook: {haze: '#0f0'}");
        _list.Capture();
        // The second look sets a haze alone. The haze takes over the background from the red sky,
        // while the bloom still comes from the first look.
        Assert.Equal((Color.Green, 1.77f), (_list.Lighting.Background, _list.Lighting.BloomIntensity));

        level.DestroyNow();
        _list.Capture();
        Assert.Equal(Color.Red, _list.Lighting.Background);
    }

    [Fact]
    public void A_built_picture_keeps_its_native_size_its_borders_and_its_bottom_row_first()
    {
        var painted = new Texture(8, 4);
        painted.SetPixel(1, 0, Color.Red.WithAlpha(0.2f));
        var border = new SpriteBorder(1, 0.5f, 2, 0);
        // At 2 pixels per unit the 8 by 4 picture becomes a sprite of 4 by 2.
        Resources.Provide("Panel.png", new PictureHeader(2, border, Repeats: false).WriteInto(painted.EncodePng()));

        Sprite sprite = Resources.Load<Sprite>("Panel")!;
        Assert.Equal((new Vector2(4, 2), border), (sprite.Size, sprite.Border));
        // Row 3 is the mirror of row 0 in a picture four high, so a vertical flip would swap these
        // two results. An alpha of 0.2 is exactly 51 of 255 and survives storage in a byte.
        Assert.Equal((Color.Red.WithAlpha(0.2f), Color.Clear), (sprite.Texture.GetPixel(1, 0), sprite.Texture.GetPixel(1, 3)));
    }

    [Fact]
    public void Stepping_and_drawing_an_animated_crowd_allocates_nothing()
    {
        Resources.Provide("Walker.model", "{joint: body, box: 1, clips: {Idle: {loop: true, body.rx: [0, 40, 0]}}}");
        Build("{position: [0, 0, -20], Camera: {}}");
        for (int i = 0; i < 300; i++)
        {
            Build("{Animator: {}, ModelRenderer: {model: Walker}, ParticleEmitter: {loop: true, burst: 2, duration: 0.2, life: 0.1}}");
        }

        Assert.Equal(0, AllocatedBy(Play));
        // One instance for each walker: the particles are not counted among the instances.
        Assert.Equal(300, _list.Instances.Length);

        void Play()
        {
            for (int frame = 0; frame < 30; frame++)
            {
                Step();
                _list.Capture();
            }
        }
    }
}
