/*
 * Turns a list of entries into the table that bindings look nodes up in. The constructor walks the
 * list once, blanks each key that Refusal rejects and adds the rest to the dictionary, while
 * _values keeps the whole list in order.
 */
using System.Text.RegularExpressions;

namespace TwinTales.Client.UI.Binding;

public sealed partial class ObjectReference
{
    [GeneratedRegex(@"^\w+$")]
    private static partial Regex WordCharacters { get; }

    /// <summary>The entries by key. A second entry of one key is entered as key_kind.</summary>
    public sealed class SerializableDictionary : Dictionary<string, attrInfo>
    {
        public SerializableDictionary(List<attrInfo> values)
        {
            _values = values;
            // Set when both the key and key_kind are taken: Title as Text and Title as Image give
            // Title and Title_Image, but another Title of kind Image gets no key.
            var hasDuplicates = false;
            for (var i = 0; i < values.Count; i++)
            {
                var entry = values[i];
                if (entry.nameKey == "")
                    continue;
                if (Refusal(entry.nameKey) is { } refusal)
                {
                    Log.Error(refusal + entry.nameKey);
                    // Changes the caller's list in place; the blank key keeps the entry's
                    // position, and a later rebuild skips it without logging again.
                    values[i] = entry with { nameKey = "" };
                }
                else if (!TryAdd(entry.nameKey, entry) && !TryAdd($"{entry.nameKey}_{entry.type}", entry))
                    hasDuplicates = true;
            }
            if (hasDuplicates)
                Log.Error("出现重复的key,请确保key唯一性");
        }

        /// <summary>In the template's order; a refused entry has an empty key.</summary>
        public IReadOnlyList<attrInfo> _values { get; }

        private static string? Refusal(string key)
        {
            if (!WordCharacters.IsMatch(key))
                return "NameKey:由数字、26个大小写英文字母或者下划线组成的字符串,并且首字符必须为下划线或英文字母, 你输入的是:";
            // key[0] exists here, because the pattern needs at least one character.
            return char.IsAsciiDigit(key[0]) ? "首字符必须为下划线或英文字母，你输入的是:" : null;
        }
    }
}
