namespace TamberGame.MapEditor;

/// <summary>A role that an authored layout leaves to be filled: which, how many, and facing which way.</summary>
public sealed record VacantRoleAssist(int id, int count, float angle);
