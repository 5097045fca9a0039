/*
 * Reads flags, numbers and resource types out of text, each text overload going through Import and
 * then, where needed, its number overload.
 */
namespace TovrinSystem;

// Conversions for servers that send flags and numbers as texts. The reader does not use them.
public static partial class JsonCustom
{
    /// <summary>
    /// Starts true and turns false at the first ToObject call, which runs RegisterCustomImporter
    /// before it reads; nothing here sets it back.
    /// </summary>
    public static bool needRegisterCustomImporter { get; private set; } = true;

    public static void RegisterCustomImporter() => needRegisterCustomImporter = false;

    public static bool ImporterFunc_Bool(string text) => ImporterFunc_Bool(Import<int>(text, "String ({0}) To Bool, Except:{1}"));

    /// <summary>
    /// Just 1 counts as true: "1" gives true, "2" gives false, and "true" fails to parse, is logged
    /// and gives false.
    /// </summary>
    public static bool ImporterFunc_Bool(int number) => number == 1;

    public static double ImporterFunc_Float(string text) => Import<double>(text, "String ({0}) To double, Except:{1}");

    public static TovrinResourceType ImporterFunc_TovrinResourceType(string text) =>
        ImporterFunc_TovrinResourceType(Import<int>(text, "String ({0}) To TovrinResourceType, Except:{1}"));

    /// <summary>
    /// This throw lies outside Import's catch, so "9" reaches the caller as a FormatException,
    /// while unreadable text has already become 0, which is Icon.
    /// </summary>
    public static TovrinResourceType ImporterFunc_TovrinResourceType(int number) => Enum.IsDefined((TovrinResourceType)number)
        ? (TovrinResourceType)number
        : throw new FormatException($"Error value {number} for TovrinResourceType type");

    private static T Import<T>(string text, string complaint) where T : INumber<T>
    {
        try
        {
            // Quotes are stripped before parsing, so a text still wrapped in them reads as its
            // number; null or empty gives zero without a log.
            return string.IsNullOrEmpty(text) ? T.Zero : T.Parse(text.Replace("\"", ""), CultureInfo.InvariantCulture);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            TovrinDebug.LogError(string.Format(CultureInfo.InvariantCulture, complaint, text, fault.Message));
            return T.Zero;
        }
    }
}
