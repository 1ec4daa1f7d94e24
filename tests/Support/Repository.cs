using System.Reflection;

// The game keeps its running state in static members, so one process plays one game at a time.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace LanternPost.Tests.Support;

/// <summary>Where the tests find the project's files, and how thorough they are asked to be.</summary>
internal static class Repository
{
    public static string Root { get; } = typeof(Repository).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(attribute => attribute.Key == "RepositoryRoot").Value!;

    public static string Content => Path.Combine(Root, "content");

    public static string Fonts => Path.Combine(AppContext.BaseDirectory, "fonts");

    /// <summary>Whether the long tests run at full size, as under <c>./test --full</c>, and not just a slice.</summary>
    public static bool IsFullRun => Environment.GetEnvironmentVariable("LANTERN_POST_FULL") == "1";
}
