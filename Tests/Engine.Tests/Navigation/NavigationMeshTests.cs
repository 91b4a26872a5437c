/*
 * Exercises the static registry of off-mesh links in NavigationMesh: adding, owning, activating,
 * listing and removing them through handles. The registry belongs to the running EngineHost, so
 * each test creates a host before touching it and disposes it at the end. GetLinks fills a list
 * supplied by the caller with links in world space, and Revision lets a reader notice changes
 * without comparing lists.
 */
using Engine.Navigation;

namespace Engine.Tests.Navigation;

public class NavigationMeshTests
{
    /// <summary>
    /// Positions are local to the pose given to AddLink. The other fields have distinct values, so
    /// a lost or swapped one shows in the listing.
    /// </summary>
    private static readonly OffMeshLink Link = new()
    {
        StartPosition = new Vector3(0, 0, 1),
        EndPosition = new Vector3(0, 2, 3),
        Width = 1.5f,
        CostModifier = 2f,
        Area = 3,
        AgentTypeId = 7,
    };

    [Fact]
    public void LinksArePlacedByThePoseWithoutScaleAndListedInOrder()
    {
        using var host = new EngineHost(new EngineOptions());
        var first = NavigationMesh.AddLink(Link, new Vector3(10, 0, 0), Quaternion.Euler(0, 90, 0));
        var second = NavigationMesh.AddLink(Link, Vector3.zero, Quaternion.identity);
        Assert.True(first.IsValid && second.IsValid && first != second);

        // The list starts with a stale entry, so a count of 2 proves that GetLinks empties it
        // first.
        var links = new List<(OffMeshLinkHandle handle, OffMeshLink worldLink, bool active)> { default };
        NavigationMesh.GetLinks(links);
        Assert.Equal(2, links.Count);
        Assert.Equal(first, links[0].handle);
        Assert.True(links[0].active);
        // A yaw of 90 takes (0, 0, 1) to (1, 0, 0), and adding the position gives (11, 0, 0). In
        // the same way the end (0, 2, 3) becomes (13, 2, 0). The approximate operator absorbs the
        // rounding of the rotation.
        Assert.True(links[0].worldLink.StartPosition == new Vector3(11, 0, 0), $"start {links[0].worldLink.StartPosition}");
        Assert.True(links[0].worldLink.EndPosition == new Vector3(13, 2, 0), $"end {links[0].worldLink.EndPosition}");
        Assert.Equal((1.5f, 2f, 3, 7), (links[0].worldLink.Width, links[0].worldLink.CostModifier, links[0].worldLink.Area, links[0].worldLink.AgentTypeId));
        Assert.Equal(Link.StartPosition, links[1].worldLink.StartPosition);
    }

    [Fact]
    public void OwnerAndActivityBelongToTheLinkAndRemovingTwiceIsHarmless()
    {
        using var host = new EngineHost(new EngineOptions());
        var owner = new SceneObject("Ledge");
        var handle = NavigationMesh.AddLink(Link, Vector3.zero, Quaternion.identity);
        // An identical second link shows that owner and activity are stored per handle and not per
        // link value.
        var other = NavigationMesh.AddLink(Link, Vector3.zero, Quaternion.identity);
        Assert.Null(NavigationMesh.GetOwner(handle));
        NavigationMesh.SetOwner(handle, owner);
        NavigationMesh.SetActive(handle, false);
        Assert.Same(owner, NavigationMesh.GetOwner(handle));
        Assert.Null(NavigationMesh.GetOwner(other));

        var links = new List<(OffMeshLinkHandle handle, OffMeshLink worldLink, bool active)>();
        NavigationMesh.GetLinks(links);
        Assert.Equal(new[] { false, true }, links.Select(l => l.active));

        NavigationMesh.RemoveLink(handle);
        // Removing a dead handle or the default one does nothing: no exception, and the other link
        // stays registered.
        NavigationMesh.RemoveLink(handle);
        NavigationMesh.RemoveLink(default);
        Assert.False(handle.IsValid);
        Assert.True(other.IsValid);
        Assert.Null(NavigationMesh.GetOwner(handle));
        NavigationMesh.GetLinks(links);
        Assert.Equal(other, Assert.Single(links).handle);
    }

    [Fact]
    public void TheRevisionMovesOnAtEveryChangeAndOnlyThen()
    {
        using var host = new EngineHost(new EngineOptions());
        var seen = new List<int> { NavigationMesh.Revision };
        // Each call appends a reading: 0 is the start, 1 the add, 2 the owner, 3 the activity, 4
        // the listing, 5 the removal and 6 the calls on the dead handle.
        void Look() => seen.Add(NavigationMesh.Revision);

        var handle = NavigationMesh.AddLink(Link, Vector3.zero, Quaternion.identity);
        Look();
        NavigationMesh.SetOwner(handle, new SceneObject("Ledge"));
        Look();
        NavigationMesh.SetActive(handle, false);
        Look();
        NavigationMesh.GetLinks(new List<(OffMeshLinkHandle handle, OffMeshLink worldLink, bool active)>());
        Look();
        NavigationMesh.RemoveLink(handle);
        Look();
        NavigationMesh.RemoveLink(handle);
        NavigationMesh.SetActive(handle, true);
        Look();

        // Seven readings with two repeats leave five distinct values, which also rules out a
        // revision returning to an earlier one. The repeats must be the listing and the calls on
        // the dead handle, as the next two lines check.
        Assert.Equal(seen.Count - 2, seen.Distinct().Count());
        Assert.Equal(seen[4], seen[3]);
        Assert.Equal(seen[6], seen[5]);
    }

    [Fact]
    public void NothingIsRegisteredWhileNotPlayingAndEachHostStartsEmpty()
    {
        using (var editing = new EngineHost(new EngineOptions { IsPlaying = false }))
        {
            // Outside play mode AddLink refuses by returning an invalid handle and does not throw.
            Assert.False(NavigationMesh.AddLink(Link, Vector3.zero, Quaternion.identity).IsValid);
        }
        // The block disposes this host with its link still registered, before the next host starts
        // and must find nothing.
        using (var first = new EngineHost(new EngineOptions()))
        {
            NavigationMesh.AddLink(Link, Vector3.zero, Quaternion.identity);
        }
        using var host = new EngineHost(new EngineOptions());
        var links = new List<(OffMeshLinkHandle handle, OffMeshLink worldLink, bool active)>();
        NavigationMesh.GetLinks(links);
        Assert.Empty(links);
    }
}
