namespace ArtGen.Cook;

/// <summary>A leg: the thigh in degrees from straight down (positive toward the front), and how far the knee folds the shin back.</summary>
public readonly record struct Leg(float Thigh, float Knee);
