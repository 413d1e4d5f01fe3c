namespace Velloquin.Game;

/// <summary>The languages in the order of the language popup; each name is the code used in the store and the texts.</summary>
public enum LanguageType { EN, KR, JP, FR, DE, RU, CN, TW, HI, ES, NL, IT, PT }

/// <summary>The forces whose insignia the player can choose, stored by name.</summary>
public enum Countrytype { US, USN, USMC, USAF, KR, KRN, JP, GB, FR, DE, AU, CA, RU, CN, TW, HI }
