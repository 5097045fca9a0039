// The platform is every project's vocabulary, so its namespaces are in scope everywhere.
global using System.Globalization;
global using System.Numerics;
