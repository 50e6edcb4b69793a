/*
 * Checks that ViewCuller finds the right renderers and does little work to do so. PlantPosts sets
 * a row of posts 2 apart along Z, and Seen asks the culler what a camera on that line sees. A Post
 * reports each reading of its bounds, and boundsReads adds these up as the measure of work.
 */
using Engine.Cameras;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class ViewCullerTests
{
    private int boundsReads;

    [Theory]
    [InlineData(0.2f)]
    [InlineData(15)]
    [InlineData(400)]
    public void Everything_in_range_is_found_however_fast_the_camera_moves(float step)
    {
        using var host = new TestHost();
        using var culler = new ViewCuller();
        var posts = PlantPosts(host, 2000);

        for (var frame = 0; frame < 400; frame++)
        {
            // At 400 a frame the eye also jumps back: frame 8 gives 3200 % 3000 = 200. The 0.05
            // keeps posts off the exact limits, where rounding would decide.
            var eye = frame * step % 3000 + 0.05f;
            var expected = posts.Where(post => post.Transform.Position.Z - eye is > 1 and < Post.Range);

            // Sorting by id makes the culler's own order irrelevant; ids rise in planting order,
            // as expected does.
            Assert.Equal(expected, Seen(culler, eye).Select(seen => seen.Renderer).OrderBy(post => post.InstanceId));
        }
    }

    [Fact]
    public void The_work_of_a_frame_hardly_grows_with_the_length_of_the_level()
    {
        // Ten times the posts may cost at most half as many reads again. The lower limit of 1
        // makes sure that reads are counted at all.
        Assert.InRange(ReadsInOneFrame(posts: 4000), 1, 1.5 * ReadsInOneFrame(posts: 400));

        int ReadsInOneFrame(int posts)
        {
            using var host = new TestHost();
            using var culler = new ViewCuller();
            PlantPosts(host, posts);
            // The first call takes the cost of a fresh culler, so the count covers just the small
            // move of 0.2.
            Seen(culler, 100);
            boundsReads = 0;
            Seen(culler, 100.2f);
            return boundsReads;
        }
    }

    [Fact]
    public void Things_fade_in_with_distance_and_follow_their_switch_their_layer_and_the_quality()
    {
        using var host = new TestHost();
        using var culler = new ViewCuller();
        var posts = PlantPosts(host, 100);
        var seen = Seen(culler, 0);
        Assert.Equal(1, seen[0].Opacity);
        Assert.InRange(seen.Min(post => post.Opacity), 0.01, 0.15);
        var count = seen.Count;

        posts[5].Enabled = false;
        posts[6].Owner.DestroyNow();
        posts[7].Owner.Layer = 3;
        // The three posts stand at 10, 12 and 14, well in view. DestroyNow is needed because no
        // frame runs here, and layer 3 is not in a mask of 1.
        Assert.Equal(count - 3, Seen(culler, 0).Count);

        posts[5].Enabled = true;
        Assert.Equal(count - 2, Seen(culler, 0).Count);

        Quality.Level = 0;
        Assert.InRange(Seen(culler, 0).Count, 1, count * 0.75);
    }

    private static List<VisibleRenderer> Seen(ViewCuller culler, float eye) =>
        culler.Collect(new CameraView(new Vector3(0, 0, eye), Quaternion.Identity, new Lens(60, 1, 5000), 1), cullingMask: 1);

    private List<Post> PlantPosts(TestHost host, int count) => [.. Enumerable.Range(0, count).Select(index =>
    {
        var post = host.Add(new Post(() => boundsReads++) { DrawDistance = Post.Range });
        post.Transform.Position = new Vector3(0, 0, 2 * index);
        return post;
    })];

    private sealed class Post(Action onRead) : Renderer
    {
        public const float Range = 100;

        public override Bounds LocalBounds
        {
            get
            {
                onRead();
                return default;
            }
        }
    }
}
