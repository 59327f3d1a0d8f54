/*
 * Gives code a property for each fixed text, grouped in nested classes by the category that its
 * terms belong to. A property passes its own name to its class's private Text method, which hands
 * it to the Localize extension with that category, and so on to LocaleManager. Nothing is stored
 * here, so each read looks the text up again and follows a change of language.
 */
using System.Runtime.CompilerServices;

namespace Zennora.Game.Localisation;

/// <summary>
/// The fixed texts, in the current language. A property's name is its key, so a misspelt one stays as it is,
/// and the content builder refuses a language that lacks any of them.
/// </summary>
public static partial class LocalizationKeys
{
    /// <summary>
    /// Terms under the "PrivacyPolicy/" prefix. The NEW_USER and OLD_USER names are separate keys,
    /// so each wording is translated on its own.
    /// </summary>
    public static class PrivacyPolicy
    {
        /// <summary>
        /// Looks up "PrivacyPolicy/TITLE_PRIVACY_POLICY_NEW_USER". Renaming the property changes
        /// the term, so the language data has to be renamed with it.
        /// </summary>
        public static string TITLE_PRIVACY_POLICY_NEW_USER => Text();
        public static string TITLE_PRIVACY_POLICY_OLD_USER => Text();
        public static string TXT_PRIVACY_POLICY_NEW_USER => Text();
        public static string TXT_PRIVACY_POLICY_OLD_USER => Text();
        public static string BTN_PRIVACY_POLICY_NEW_USER => Text();
        public static string BTN_PRIVACY_POLICY_OLD_USER => Text();
        /// <summary>
        /// The LINK entries are looked up like the rest, so their values can differ from one
        /// language to another.
        /// </summary>
        public static string LINK_PRIVACY_POLICY_NEW_USER => Text();
        public static string LINK_PRIVACY_POLICY_OLD_USER => Text();
        public static string BTN_PRIVACY_POLICY_MORE => Text();
        public static string LINK_PRIVACY_POLICY_OLD_USER1 => Text();
        public static string TXT_PRIVACY_POLICY_LINK => Text();

        /// <summary>
        /// The compiler fills in the key with the name of the calling property, so callers pass no
        /// argument; an explicit one would replace that name. The default value is only there
        /// because the attribute needs an optional parameter.
        /// </summary>
        private static string Text([CallerMemberName] string key = "") => key.Localize(LocalesCategory.PrivacyPolicy);
    }

    /// <summary>
    /// Terms under the "Tutorial/" prefix, numbered with two digits from 01 to 66. The number is
    /// part of the key and not an index, so inserting a step in the middle would mean renaming the
    /// later properties and their terms together.
    /// </summary>
    public static class Tutorial
    {
        /// <summary>
        /// Becomes "Tutorial/TUTORIAL_STEP_01"; if that has no text, the player sees
        /// "TUTORIAL_STEP_01", without the prefix. A caller that keeps the string keeps the old
        /// language after a switch, so it has to read the property again.
        /// </summary>
        public static string TUTORIAL_STEP_01 => Text();
        public static string TUTORIAL_STEP_02 => Text();
        public static string TUTORIAL_STEP_03 => Text();
        public static string TUTORIAL_STEP_04 => Text();
        public static string TUTORIAL_STEP_05 => Text();
        public static string TUTORIAL_STEP_06 => Text();
        public static string TUTORIAL_STEP_07 => Text();
        public static string TUTORIAL_STEP_08 => Text();
        public static string TUTORIAL_STEP_09 => Text();
        public static string TUTORIAL_STEP_10 => Text();
        public static string TUTORIAL_STEP_11 => Text();
        public static string TUTORIAL_STEP_12 => Text();
        public static string TUTORIAL_STEP_13 => Text();
        public static string TUTORIAL_STEP_14 => Text();
        public static string TUTORIAL_STEP_15 => Text();
        public static string TUTORIAL_STEP_16 => Text();
        public static string TUTORIAL_STEP_17 => Text();
        public static string TUTORIAL_STEP_18 => Text();
        public static string TUTORIAL_STEP_19 => Text();
        public static string TUTORIAL_STEP_20 => Text();
        public static string TUTORIAL_STEP_21 => Text();
        public static string TUTORIAL_STEP_22 => Text();
        public static string TUTORIAL_STEP_23 => Text();
        public static string TUTORIAL_STEP_24 => Text();
        public static string TUTORIAL_STEP_25 => Text();
        public static string TUTORIAL_STEP_26 => Text();
        public static string TUTORIAL_STEP_27 => Text();
        public static string TUTORIAL_STEP_28 => Text();
        public static string TUTORIAL_STEP_29 => Text();
        public static string TUTORIAL_STEP_30 => Text();
        public static string TUTORIAL_STEP_31 => Text();
        public static string TUTORIAL_STEP_32 => Text();
        public static string TUTORIAL_STEP_33 => Text();
        public static string TUTORIAL_STEP_34 => Text();
        public static string TUTORIAL_STEP_35 => Text();
        public static string TUTORIAL_STEP_36 => Text();
        public static string TUTORIAL_STEP_37 => Text();
        public static string TUTORIAL_STEP_38 => Text();
        public static string TUTORIAL_STEP_39 => Text();
        public static string TUTORIAL_STEP_40 => Text();
        public static string TUTORIAL_STEP_41 => Text();
        public static string TUTORIAL_STEP_42 => Text();
        public static string TUTORIAL_STEP_43 => Text();
        public static string TUTORIAL_STEP_44 => Text();
        public static string TUTORIAL_STEP_45 => Text();
        public static string TUTORIAL_STEP_46 => Text();
        public static string TUTORIAL_STEP_47 => Text();
        public static string TUTORIAL_STEP_48 => Text();
        public static string TUTORIAL_STEP_49 => Text();
        public static string TUTORIAL_STEP_50 => Text();
        public static string TUTORIAL_STEP_51 => Text();
        public static string TUTORIAL_STEP_52 => Text();
        public static string TUTORIAL_STEP_53 => Text();
        public static string TUTORIAL_STEP_54 => Text();
        public static string TUTORIAL_STEP_55 => Text();
        public static string TUTORIAL_STEP_56 => Text();
        public static string TUTORIAL_STEP_57 => Text();
        public static string TUTORIAL_STEP_58 => Text();
        public static string TUTORIAL_STEP_59 => Text();
        public static string TUTORIAL_STEP_60 => Text();
        public static string TUTORIAL_STEP_61 => Text();
        public static string TUTORIAL_STEP_62 => Text();
        public static string TUTORIAL_STEP_63 => Text();
        public static string TUTORIAL_STEP_64 => Text();
        public static string TUTORIAL_STEP_65 => Text();
        public static string TUTORIAL_STEP_66 => Text();

        /// <summary>
        /// Each nested class has its own copy of this method because the category is fixed inside
        /// it. A property moved to another class is therefore looked up under that class's prefix,
        /// even though its name is unchanged.
        /// </summary>
        private static string Text([CallerMemberName] string key = "") => key.Localize(LocalesCategory.Tutorial);
    }
}
