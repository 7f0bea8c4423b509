/*
 * Declares an empty static class in each of two namespaces.
 */
namespace CartridgeMogul.Look
{
    internal static class Pending;
}

namespace CartridgeMogul.Platform
{
    internal static class Pending;
}
